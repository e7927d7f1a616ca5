// Despite its name this is played once: the coals flare and settle.
[SFX_heated_coal_loop] level=-3
noise 1.6 low=300>900>400 high=60 env=0>1>0.7>0.4>0
noise 1.6 grains=35 band=2600 q=0.8 env=0.4>1>1>0 gain=-4

[SFX_coalmining_loop] loop=5 level=-5
noise 5 low=380 high=60 env=0.8>1>0.7>1>0.8
noise 5 grains=14 band=2200 q=0.8 gain=-3

[SFX_burning_fire] loop=4
noise 4 low=520>760>480>700>520 high=70 tremolo=7 depth=0.35
noise 4 grains=45 band=2700 q=0.7 gain=-4

[SFX_roast_cattle] loop=4 level=-2
noise 4 grains=1800 band=4800 q=0.8 env=0.8>1>0.75>1>0.8
noise 4 grains=55 band=2400 gain=-5

[SFX_water_pulverizer] level=-4
noise 0.02 band=1300 q=4 gain=-8
noise 0.35 band=3600>5200 q=1.2 env=0.4>1>0.6>0.2>0 at=0.02

[SFX_ putting_out_fire] level=-3 room=0.1
noise 1.1 band=5200>3600>2200 q=1 env=0.3>1>0.55>0.3>0.1>0
noise 0.7 grains=90 band=2000 gain=-7
noise 0.25 low=500>200 gain=-6

// Two waves of the fan.
[SFX_air_ballooning] level=-2
noise 0.32 band=300>950>420 q=1.1 env=0>0.5>1>0.3>0 times=2 every=0.35 rise=1.5
