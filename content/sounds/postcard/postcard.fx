// A choice laid on the card: a soft paper swish and a small bright chime.
[SFX_postcard_pick] room=0.15
noise 0.18 band=1800>3600 q=1.4 env=0>1>0 gain=-6
play glockenspiel C6 G6 step=0.06 at=0.05 cut=0.5 gain=-4

// The card sent off: a rising whoosh with a bell at its end.
[SFX_postcard_send] room=0.25
noise 0.7 band=500>2600 q=0.9 env=0>1>0.6>0 gain=-3
play harp C5 E5 G5 C6 step=0.07 at=0.3 cut=0.9 gain=-4

// A paw print pressed on the card: a soft pat.
[SFX_postcard_paw] room=0.1
play low_conga at=0 cut=0.18 low=1100 gain=-2
noise 0.07 band=900 q=1.2 gain=-9
