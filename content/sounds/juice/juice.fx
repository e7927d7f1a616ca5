// Water from the can's rose: a soft hiss with drops pattering on leaves.
[SFX_watering_can] loop=2 level=-6 room=0.2
noise 2 band=1400>2600>1400 q=1.8 tremolo=9 depth=0.35 gain=-4
tone 0.05 520>980 times=26 every=0.077 rise=0.3 scatter=0.9 detune=4 gain=-8

// A fruit let go by its stalk: a snap, then a light pop.
[SFX_fruit_picking] room=0.15
noise 0.05 band=2500>5000 q=2 gain=-4
tone 0.12 260>720 at=0.03 gain=-2
play marimba G5 at=0.06 cut=0.3 gain=-6

// The juicer's motor winding up and grinding.
[SFX_juicer_operation] level=-3 room=0.1
tone 2.2 70>130>120 overtones=30 vibrato=14 width=0.4 env=0>1>1>0.6>0 gain=-6
noise 2.2 band=500>1500>900 q=1.4 tremolo=18 depth=0.6 env=0>1>1>0 gain=-8
play woodblock C3 C3 C3 C3 step=0.45 at=0.3 gain=-12

// Juice pouring into a glass, rising in pitch as it fills.
[SFX_drizzle_2] level=-2 room=0.25
noise 1.5 band=700>1600 q=2.5 tremolo=11 depth=0.4 env=0>1>1>0 gain=-3
tone 0.06 400>900 times=18 every=0.08 rise=0.5 scatter=0.6 detune=3 gain=-6
