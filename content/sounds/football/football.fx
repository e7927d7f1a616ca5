[SFX_kick_ball_1] level=1
tone 0.14 260>120>90
noise 0.04 band=1100 gain=-5
tone 0.16 520>500 gain=-13

[SFX_kick_ball_2] level=1
tone 0.13 300>140>105
noise 0.035 band=1400 gain=-5
tone 0.15 600>575 gain=-13

[SFX_kick_ball_3] level=1
tone 0.16 230>110>80
noise 0.05 band=900 gain=-4
tone 0.18 465>445 gain=-12

[SFX_kick_ball_4] level=1
tone 0.12 340>160>115
noise 0.03 band=1700 gain=-6
tone 0.14 660>640 gain=-12

[SFX_hit_ground] level=-5
tone 0.13 190>110>95
noise 0.09 grains=900 band=1500 gain=-9

// The crossbar, wobbling.
[SFX_hit_wall] level=-1 room=0.12
play agogo G4 cut=0.4
tone 0.45 310>290 overtones=2 vibrato=15 width=1.5 gain=-4
tone 0.08 240>120 gain=-4

[SFX_hit_goal] room=0.25
noise 0.25 band=2600>900 gain=-6
play steel_drum G4 C5 E5 G5+C6 - - step=0.09 at=0.05
play applause C4 step=1.5 at=0.15 env=0.3>1>0.7>0 gain=-6

[SFX_football_win] level=1 room=0.3
play trumpet C5 . C5 D5 E5 - C5 - F5 - D5 - G5 - - - - - step=0.1 force=80
play horn E4+G4 . . . G4+C5 - - - F4+A4 - G4+B4 - E4+C5 - - - - - step=0.1 gain=-4
play splash at=1.2 gain=-13
play applause C4 step=2.2 at=0.6 env=0>1>0.8>0 gain=-7

// The referee's whistle: two short and a long.
[SFX_football_time_out] level=-4 room=0.2
tone 0.17 2050>2150 vibrato=36 width=0.7 env=0.3>1>1>0.2 times=2 every=0.26
tone 0.7 2050>2170>2150>2020 vibrato=36 width=0.7 env=0.3>1>1>1>0 at=0.52
noise 0.7 band=2150 q=5 env=0.3>1>1>0 at=0.52 gain=-12
