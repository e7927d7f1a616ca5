// Figures play these slowed and at a fifth of their volume.

[SFX_walking_grass_loop] loop=1.6 level=2
noise 0.17 grains=900 band=2600>1700 q=0.8 env=0.3>1>0.4>0.2>0 times=6 detune=1.5 scatter=0.04
tone 0.08 150>90 times=6 detune=1 gain=-4

[SFX_walking_beach] loop=1.6 level=3
noise 0.22 grains=2200 band=1000>1700 q=0.9 env=0>1>0.7>0.2>0 times=6 detune=1.5 scatter=0.04
noise 0.09 low=280 times=6 gain=-4

[SFX_wakting_wood_loop] loop=1.6 level=3 room=0.06
play woodblock C3 cut=0.14 low=1800 times=3
play woodblock D#3 cut=0.14 low=1800 times=3 at=0.267
tone 0.1 180>125 times=6 detune=0.7 gain=-2
