// A fuse fizzing as its spark runs along it: a bright hiss full of crackles.
[SFX_end_exploision_fireworks_line] loop=1.2 level=-3
noise 1.2 band=4200 q=0.8 grains=40 env=1>1 gain=-2
noise 1.2 high=6500 tremolo=9 depth=0.4 env=1>1 gain=-8

// The crowd at the big show: cheering and clapping under a few far bangs.
[SFX_standing_ovation] room=0.35
noise 2.6 band=1200 q=0.6 grains=55 env=0>1>1>0 gain=-2
voice 1.6 330>420 a times=4 every=0.3 detune=3 throat=1.35 breath=0.5 at=0.2 gain=-9
voice 1.4 260>360 o times=3 every=0.4 detune=3 throat=1.35 breath=0.5 at=0.4 gain=-10
noise 0.4 low=400 times=3 every=0.7 at=0.1 gain=-4
