[SFX_layer_cake] room=0.1
tone 0.2 240>130>105
noise 0.15 low=800 gain=-4
play marimba C4 G4 step=0.09 at=0.03 cut=0.5 gain=-3

[SFX_cream_cake] level=-1 room=0.08
noise 0.5 grains=350 band=700>1500>2400 q=3 tremolo=18 depth=0.5 env=0>1>1>0.8>0
tone 0.45 240>330>520 vibrato=16 width=1.5 env=0>1>1>0 gain=-6
tone 0.07 500>1100 at=0.48 gain=-3

[SFX_decor_cake] room=0.25
play celesta E6 C6 G6 E6 C7 step=0.06 cut=0.9
noise 0.4 grains=60 band=4500 q=2 env=1>1>0 gain=-10
