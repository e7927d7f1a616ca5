// The six houses pop up one after another, climbing a scale.

[SFX_round_button_appearance_1] level=-2 room=0.15
tone 0.09 262>524 gain=-4
play marimba C5 at=0.04 cut=0.45

[SFX_round_button_appearance_2] level=-2 room=0.15
tone 0.09 294>588 gain=-4
play marimba D5 at=0.04 cut=0.45

[SFX_round_button_appearance_3] level=-2 room=0.15
tone 0.09 330>660 gain=-4
play marimba E5 at=0.04 cut=0.45

[SFX_round_button_appearance_4] level=-2 room=0.15
tone 0.09 392>784 gain=-4
play marimba G5 at=0.04 cut=0.45

[SFX_round_button_appearance_5] level=-2 room=0.15
tone 0.09 440>880 gain=-4
play marimba A5 at=0.04 cut=0.45

[SFX_round_button_appearance_6] level=-2 room=0.15
tone 0.09 523>1046 gain=-4
play marimba C6 at=0.04 cut=0.45

// The maps play the rest very quietly, hence the high levels.

// A snatch of dance beat from the park's loudspeakers, without a key of its own to clash with the music.
[SFX_speaker_sound] level=3
play kick x . . . x . . . x . . x x . . . x step=0.134 low=2500
play clap . . x . . . x . . . x . . . x . x step=0.134 gain=-3
play bongo . x . x . x . x . x . . . x x x step=0.134 gain=-4
play cowbell x . . x . . x . . . x . x step=0.134 gain=-8

[SFX_toy_car_goes] loop=2 level=12 squeeze=3
tone 2 150>172>158>176>150 overtones=14 low=1500 tremolo=24 depth=0.45
noise 2 band=2200 q=3 tremolo=12 gain=-12

[SFX_kick_pinata_1] level=4 squeeze=9
tone 0.13 230>110
noise 0.12 band=800 gain=-2
play maracas x x x step=0.05 at=0.04 gain=-7

[SFX_kick_pinata_2] level=4 squeeze=9
tone 0.13 270>130
noise 0.1 band=1050 gain=-2
play cabasa x . x step=0.05 at=0.05 gain=-7

[SFX_kick_pinata_3] level=4 squeeze=9
tone 0.16 195>95
noise 0.14 band=650 gain=-2
noise 0.35 grains=90 band=3200 at=0.04 gain=-7

[SFX_kick_pinata_4] level=4 squeeze=9
tone 0.12 310>140
noise 0.1 band=1250 gain=-2
play sleigh_bells at=0.03 cut=0.35 gain=-9

[SFX_turtle_hide] level=-2
tone 0.22 900>620>280 env=0.4>1>0.6>0
play woodblock E4 at=0.2 cut=0.2 gain=-2

[SFX_drizzle] level=10 squeeze=7
noise 1.5 band=900>1500 q=2.5 tremolo=13 depth=0.5 env=0>1>1>1>0
tone 0.06 380>820 times=20 every=0.065 rise=0.35 scatter=0.8 detune=3 gain=-2

[SFX_quadcopter_flying_loop] loop=2 level=10 squeeze=3
tone 2 290>298>290 overtones=9 low=2600 tremolo=34 depth=0.35
tone 2 303>295>303 overtones=9 low=2600 gain=-4
noise 2 band=2000 tremolo=34 gain=-10

[SFX_quadrocopter_acceleration_loop] loop=2 level=12
tone 2 370>386>370 overtones=9 low=3000 tremolo=46 depth=0.35
tone 2 391>377>391 overtones=9 low=3000 gain=-4
noise 2 band=2600 tremolo=46 gain=-7

[SFX_whale_dive_up] level=10 squeeze=7 room=0.2
noise 1.3 low=400>3200>1500 env=0>0.5>1>0.3>0
tone 0.08 250>600 times=12 every=0.07 rise=0.6 scatter=0.8 detune=3 gain=-5
tone 1.1 190>330>380>300 overtones=3 low=900 vibrato=5 width=0.3 env=0>1>1>0 at=0.5

[SFX_whale_dive_down] level=10 squeeze=7 room=0.2
noise 1.2 low=3200>1000>300 env=0.2>1>0.4>0.15>0
tone 0.1 320>640 at=0.3 times=11 every=0.1 rise=-0.9 fade=0.8 scatter=0.7 detune=2 gain=-1
tone 0.3 170>70 gain=-2

[SFX_whale_fountai] level=10 squeeze=4 room=0.15
noise 1.6 band=900>2800>2400>1700 q=0.9 env=0>1>0.8>0.5>0
tone 0.05 900>1700 at=0.7 times=16 every=0.07 scatter=1 detune=5 fade=0.4 gain=-8

[SFX_whale_moving_loop] loop=4 level=10 squeeze=7
noise 4 low=650 high=90 gain=-5
noise 1.7 band=400>1000>550 env=0>1>0.4>0 times=3 detune=2
tone 0.08 260>560 times=10 scatter=1 detune=5 gain=-7
