// A new form: the cloth flaps into shape.
[SFX_decor_element_selection] room=0.15
noise 0.18 band=900>2400 q=1.4 env=0>1>0 times=2 every=0.09 rise=2 gain=-4
play marimba E5 A5 step=0.07 at=0.05 cut=0.4

// A new colour: a wet dab of paint.
[SFX_decor_color_selection] room=0.15
tone 0.12 520>260 env=0>1>0 gain=-3
noise 0.07 band=1500 q=2 at=0.02 gain=-9
play celesta G5 C6 step=0.06 at=0.08 cut=0.5 gain=-2

// A new picture: a stamp thumps onto the cloth.
[SFX_decor_decal_selection] room=0.12
play low_conga at=0 cut=0.2 low=1600
noise 0.05 low=800 gain=-6
play glockenspiel C6 E6 G6 step=0.05 at=0.1 cut=0.6 gain=-4

// The flag reaches the top.
[SFX_raising_flag] level=-1 room=0.3
tone 0.5 300>600>900 vibrato=6 width=0.5 env=0>1>0.4>0 gain=-4
play harp C5 E5 G5 C6 E6 step=0.07 cut=1.2
play glockenspiel G6 C7 step=0.12 at=0.4 cut=1 gain=-5

// The winch's ratchet, clicking while the handle turns.
[SFX_raising_flag_loop] loop=0.6 level=-4
noise 0.03 band=2600 q=2.5 env=0>1>0 times=6 gain=-2
tone 0.02 900 env=0>1>0 times=6 gain=-10

// The winch swings up out of the deck.
[SFX_winch_whoosh] room=0.2
noise 0.5 band=400>2200>700 q=1.2 env=0>1>0
play block at=0.45 cut=0.2 gain=-6

// Cloth on the breeze.
[SFX_flag_develops_wind] loop=2.4 level=-6
noise 2.4 band=700>1100>700 q=0.8 env=0.6>1>0.6
noise 0.12 band=1800 q=1.5 env=0>1>0 times=5 scatter=0.6 gain=-9
