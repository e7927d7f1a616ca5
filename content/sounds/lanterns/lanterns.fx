// The sky lanterns: paper that rustles as it flies, a tap on paper, the candle set in its wooden ring, and the father's laugh.

// A paper lantern flies to its stick: a rustling whoosh that ends on a small chime.
[SFX_lantern_moving_to_stickholder] room=0.3
noise 0.75 band=900>2600>1400 q=1.2 env=0>1>0.3>0 gain=-4
noise 0.6 band=5200 q=2 grains=60 env=0>1>0 at=0.05 gain=-12
play celesta E6 B6 step=0.09 at=0.7 cut=0.8 gain=-6
play glockenspiel E7 at=0.8 cut=0.5 gain=-16

// A soft tap on a paper lantern.
[SFX_click_on_lantern_in_panel] room=0.12
noise 0.07 band=1400 q=1.5 gain=-2
tone 0.06 520>380 gain=-10
noise 0.12 band=4200 q=2 grains=30 at=0.02 gain=-16

// The candle goes into its wooden ring: a small dry click and a little knock.
[SFX_insert_candle] room=0.15
play woodblock C6 cut=0.12
noise 0.04 band=2600 q=3 at=0.1 gain=-8
play woodblock G5 at=0.16 cut=0.1 gain=-9

// A father's warm laugh: low, breathy "ha"s that sink and slow.
[SFX_Father_laugh_2] room=0.2
voice 0.3 150>175>140 a>o breath=0.6>0.15>0.3 gain=-2
voice 0.14 165>185>150 a breath=1>0.25>0.2>0.5 at=0.28 times=5 every=0.19 rise=-0.7 fade=1.2 scatter=0.08 throat=1
voice 0.12 120>135>110 o breath=1>0.3>0.3>0.6 at=0.4 times=3 every=0.24 rise=-0.5 fade=2 gain=-8 throat=1
