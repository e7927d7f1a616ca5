// A gull's shrill cry as it swoops at a turtle.
[SFX_bird_attack] level=-5 room=0.3
voice 0.36 1100>1600>1250 i>e>a throat=1.9 tremolo=40 depth=0.35
voice 0.22 1250>1500>1000 e>a throat=1.9 tremolo=40 depth=0.3 at=0.42 gain=-2

// Chased off: a squawk, a soft thump and a flurry of wing beats.
[SFX_bird_punch] level=-2 room=0.15
voice 0.2 800>1450>1050 a>e>a throat=1.8 tremolo=60 depth=0.5
noise 0.07 low=700 env=0>1>0 gain=-4
noise 0.09 band=1300 env=0>1>0 at=0.1 times=5 every=0.07 fade=1.5 gain=-8

// The sea takes a turtle: a bubbly swish that floats away.
[SFX_turtle_floating_away] level=-6 room=0.35
noise 0.9 band=700>300 q=0.8 env=0>1>0.4>0 gain=-6
tone 0.07 420>780 times=6 every=0.11 detune=3 rise=0.5 fade=1.2 gain=-8
play celesta G5 E5 C5 step=0.14 at=0.15 cut=0.6 gain=-6

// Thrown back to the nest: a whoosh up and over, and a soft bump in the sand.
[SFX_turtle_pushed] level=-4 room=0.2
noise 0.55 band=500>1600>600 q=1.2 env=0>1>0 gain=-4
tone 0.3 300>620>260 vibrato=10 width=0.6 env=0.4>1>0 gain=-6
noise 0.1 low=400 env=0>1>0 at=0.8 gain=-2

// A wave runs up the sand and hisses as it draws back.
[SFX_sea_waves] level=-8 room=0.4
noise 1.1 low=600>1800>900 env=0>1>0.6>0
noise 1.4 band=2400>1400 q=0.7 env=0>0.6>1>0 at=0.7 gain=-9
