// Drops whooshing out over the water.
[SFX_flying_water_loop] loop=1.6 level=-2 squeeze=8
noise 1.6 band=2200>3200>2200 q=1.5 tremolo=10 depth=0.5 env=1>1 gain=-4
tone 0.05 900>1600 times=10 scatter=0.8 detune=3 gain=-12

// A drop landing on a star: a wet pat and a tiny plink.
[SFX_water_hit] room=0.2
noise 0.09 band=1400>600 q=1.2 gain=-2
tone 0.07 700>1200 at=0.02 gain=-8
play glockenspiel E6 at=0.03 cut=0.25 gain=-10

// The deck leaning: a wooden creak and a roll of the sea.
[SFX_deck_move] room=0.3
noise 1.2 band=300>180 q=2 env=0>1>0.6>0 tremolo=14 depth=0.6 gain=-4
tone 0.9 140>95>120 overtones=8 vibrato=9 width=0.6 env=0>1>0 at=0.1 gain=-8
play surf C3 at=0.2 cut=1.2 gain=-8

// The jug coming up over the rail and landing on the deck.
[SFX_appearance_water_jug] room=0.2
tone 0.5 220>520 vibrato=6 width=0.4 env=0>1>0.3 gain=-4
play marimba G4 C5 step=0.12 at=0.45 cut=0.4 gain=-4
noise 0.1 low=700 at=0.9 gain=-6
play glockenspiel G5 at=0.95 cut=0.5 gain=-10

// The octopus rising: bubbles, then a wet surge.
[SFX_floats_out_water] room=0.3
tone 0.06 300>800 times=10 every=0.07 rise=0.6 scatter=0.5 detune=3 gain=-6
noise 0.9 band=600>1500 q=1 env=0>1>0.3>0 at=0.4 gain=-3
play surf G3 at=0.5 cut=1 gain=-10

// The octopus diving: a glug and a splash.
[SFX_dives_into_water] room=0.3
tone 0.3 420>140 overtones=3 env=1>0.6>0 gain=-3
noise 0.6 band=1200>400 q=1 env=0>1>0 at=0.18 gain=-3
tone 0.05 600>300 times=6 every=0.08 at=0.4 rise=-0.5 fade=1.5 gain=-10

// A wet face: a gentle, disappointed "oh-oh".
[SFX_target_missed] room=0.2
play ocarina E5 C5 step=0.18 cut=0.6 gain=-2
noise 0.12 band=1000 q=1.5 gain=-10

// The jug filling from the hose.
[SFX_drizzle_loop] loop=1.5 level=-2
noise 1.5 band=800>1500>800 q=2 tremolo=11 depth=0.4 env=1>1 gain=-3
tone 0.05 450>950 times=14 scatter=0.7 detune=3 gain=-8

// Water drumming on the target.
[SFX_target_hit_loop] loop=0.8 level=-3
noise 0.06 band=1100>500 q=1.2 times=8 scatter=0.4 gain=-3
tone 0.04 800>1300 times=4 scatter=0.6 detune=2 gain=-12
