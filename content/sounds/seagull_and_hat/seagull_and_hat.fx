[SFX_seagull] level=-4 room=0.25
voice 0.42 850>1400>1300>1150>850 i>e>a>a throat=1.9 tremolo=45 depth=0.3
voice 0.19 950>1300>900 e>a throat=1.9 tremolo=45 depth=0.3 at=0.5 times=3 every=0.23 rise=-0.6 fade=2 gain=-1

// A startled squawk and a flurry of feathers.
[SFX_seagull_click] level=-1 room=0.12
voice 0.24 700>1350>1100 a>e>a throat=1.8 tremolo=55 depth=0.5
noise 0.08 band=1100 env=0>1>0 at=0.12 times=5 every=0.085 fade=1.5 gain=-7

// Wing beats, played half as fast again.
[SFX_seagull_moving_loop] loop=1.8 level=-3
noise 0.3 band=300>750>380 q=1.1 env=0>1>0.35>0 times=4 detune=0.8
noise 0.14 grains=1200 band=1900 env=0>1>0 at=0.06 times=4 gain=-12

// The hat sways down for as long as it takes; the catch cuts it off.
[SFX_hat_droped_down] level=-5 room=0.2
play ocarina C6 step=3 bend=0>-2>-1>-5>-4>-8>-7>-12 env=0.7>1>1>0.8>0
noise 0.7 band=900>1500>800 env=0>1>0 times=4 every=0.8 rise=-1.5 gain=-11

[SFX_take_hat_on_jump] room=0.2
tone 0.22 280>480>880 vibrato=18 width=0.8 env=0.5>1>0.3 gain=-2
noise 0.06 band=1000 at=0.2 gain=-7
play marimba G5 C6 step=0.08 at=0.2 cut=0.5

[SFX_put_on_hat] room=0.2
tone 0.12 380>170
noise 0.09 low=900 gain=-6
play celesta C6 E6+G6 step=0.12 at=0.12 cut=0.9 gain=-1
