[SFX_in_a_box] room=0.1
tone 0.35 1000>760>380 env=0>1>0.8>0 gain=-5
tone 0.15 210>120 at=0.36
noise 0.2 grains=500 band=1800 at=0.36 gain=-7

[SFX_close_the_box] room=0.1
noise 0.16 band=1300>600 env=0>1>0.5 gain=-8
play low_conga at=0.15 cut=0.2 low=1400
noise 0.06 band=700 at=0.15 gain=-4

[SFX_ribbon] level=-2 room=0.15
noise 0.26 band=1400>4600 q=3 env=0>0.7>1>0 times=2 every=0.24 rise=2
play harp G4 A4 C5 D5 E5 G5 step=0.06 cut=0.8 gain=-2

[SFX_bow] room=0.2
tone 0.32 330>620>560 vibrato=17 width=1.6
play glockenspiel E6 G6 step=0.08 at=0.1 cut=0.8 gain=-3
