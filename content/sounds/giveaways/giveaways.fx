[SFX_cycle_clean_gift_wrap_loop] loop=2 level=1
noise 2 grains=260 band=2800 q=0.7 tremolo=4 depth=0.6
noise 0.3 grains=900 band=1200>2600 env=0>1>0.7>0 times=5 scatter=0.5 detune=3

[SFX_open_box_cap] room=0.3
tone 0.09 220>700
noise 0.7 band=500>2400 env=0>1>0 at=0.05 gain=-10
play harp C4 E4 G4 C5 E5 G5 C6 E6 step=0.06 hold=0.6 at=0.1 cut=1.6
play glockenspiel G6 C7 step=0.12 at=0.62 gain=-5 cut=1.1

[SFX_open_gift_box] room=0.25
tone 0.08 260>820
noise 0.3 grains=500 band=2600>1200 q=0.8 gain=-4
play celesta G5 C6 E6 G6 step=0.07 at=0.1 cut=1
