// Wings beating faster as the bird lifts off, and a chirp as it goes.
[SFX_bird_flies_away] level=-2 room=0.2
noise 0.9 band=900 q=1.2 tremolo=14 depth=0.8 env=0.3>1>0.6>0
tone 0.09 2400>3400 times=3 every=0.11 rise=2 at=0.25 gain=-5

// A soft questioning peep.
[SFX_bird_selection] room=0.15
tone 0.12 1800>2600 overtones=2 gain=-2
tone 0.1 2300>2900 at=0.14 gain=-4

[SFX_bird_correctly_selected] room=0.25
play marimba C6 E6 G6 C7 step=0.08
tone 0.08 2600>3300 times=2 every=0.12 at=0.3 gain=-8

// Two falling notes, kind rather than stern.
[SFX_bird_not_selected_correctly] room=0.2
play marimba E5 C5 step=0.16
tone 0.22 900>600 gain=-10

// The click of a torch's switch.
[SFX_flashlight_onoff] level=-4
noise 0.03 band=3200 q=2
noise 0.025 band=1800 q=2 at=0.05 gain=-3
