// Buttons, panels and answers that every scene shares. The pitched ones keep to C major, so they agree with each other.

[SFX_round_button] room=0.08
tone 0.09 420>880>960
play marimba G5 gain=-3 cut=0.25
noise 0.015 band=2500 gain=-18

[SFX_bookmark_large_panel] room=0.08
noise 0.09 band=1500>3200 env=0.3>1>0 gain=-7
play marimba E5 A5 step=0.06 at=0.03 cut=0.35

[SFX_large_panel] level=-2 room=0.15
noise 0.45 band=350>900>1900 env=0>0.6>1>0 gain=-2
play harp C4 G4 C5 E5 G5 step=0.06 at=0.05 cut=0.9

[SFX_side_panel] level=-3 room=0.1
noise 0.3 band=700>2200 env=0>1>0
play kalimba D5 G5 step=0.09 at=0.1 cut=0.5

// Played at a twentieth of its volume, so it is made as loud as it can be.
[SFX_panel] level=12 squeeze=5
noise 0.35 band=600>1800 env=0>1>1>0 gain=-4
tone 0.35 392>784 env=0>1>1>0

[SFX_element_selection] room=0.12
play xylophone C6 cut=0.2 gain=-3
play celesta G5 C6 step=0.06 cut=0.5

[SFX_element_change_button] level=-1 room=0.1
play woodblock C5 G5 step=0.07 cut=0.25
noise 0.16 band=2400>1000 env=0>1>0 gain=-8

[SFX_take_element] level=-1
tone 0.11 300>520>900
play pizzicato G4 cut=0.25 gain=-4

[SFX_set_element] room=0.12
play low_block cut=0.12 gain=-4
play marimba G4 C5+E5 step=0.07 cut=0.5
play glockenspiel C6 at=0.08 gain=-9 cut=0.6

[SFX_pick_item] room=0.1
tone 0.07 500>1100 gain=-3
play kalimba E5 B5 step=0.05 cut=0.4

[SFX_click_object]
play woodblock G4 G4 step=0.1 cut=0.3
tone 0.1 190>140 times=2 every=0.1 gain=-6

[SFX_correct_object] room=0.2
play marimba C5 E5 G5 step=0.07 cut=0.5
play glockenspiel C6 at=0.21 gain=-3 cut=0.8

// A friendly "uh-uh", never a buzzer.
[SFX_wrong_object] level=-3 room=0.1
play marimba E4 C4 step=0.18 force=70 cut=0.7
play clarinet E4 . C4 - step=0.09 force=60 gain=-6

[SFX_clicking_star] level=-2 room=0.3
play celesta G5 D6 G6 step=0.06 cut=0.8
play triangle gain=-14 at=0.1 cut=0.6

[SFX_object_appearance] level=-1 room=0.15
tone 0.16 260>420>1000 env=0.5>1>0
play celesta E6 at=0.11 gain=-5 cut=0.5

[SFX_disappearance_object] level=-3 room=0.15
tone 0.22 950>480>260 env=0.4>1>0
noise 0.25 band=2200>600 env=0>1>0 gain=-6

[SFX_puff] level=-2 room=0.15
noise 0.4 low=2200>500>250
tone 0.12 190>80 gain=-6
play celesta C6 G6 step=0.06 at=0.08 gain=-10 cut=0.5

[SFX_coins] loop=1.2 level=1 room=0.1
play glockenspiel E6 cut=0.16 times=12 detune=0.25 scatter=0.15
play glockenspiel B6 cut=0.2 times=6 at=0.05 gain=-3
noise 0.03 band=6000 q=6 times=12 scatter=0.6 gain=-10

// One pip for each of the three numbers, a second apart.
[SFX_start_counting] room=0.15
play marimba G5 times=3 every=1 cut=0.5
play ocarina G5 step=0.18 times=3 every=1 gain=-4

[SFX_start_counting_end] level=1 room=0.2
play marimba C5+G5+C6 cut=0.8
play ocarina C6 step=0.55 gain=-1
play splash gain=-16 cut=0.9

[pip2] room=0.1
play ocarina G5 step=0.2

[kometa] level=-3 room=0.3
noise 0.6 band=1200>5000 q=2 env=0>1>0 gain=-7
play celesta C5 E5 G5 C6 E6 G6 step=0.07 cut=0.9
