// The marsh: splashes, a soft landing, the mosquitoes and a point for each new bump.

// A body into shallow water: a hiss that dulls, a plop and a few bubbles.
[SFX_falling_water] room=0.2
noise 0.5 low=4000>600 env=0>1>0.3>0 gain=-2
tone 0.12 500>180 gain=-4
tone 0.06 350>800 times=5 every=0.08 at=0.18 detune=3 scatter=0.4 gain=-10

// Sitting down hard on moss: a dull bump with a rustle.
[SFX_falling_ground] level=-2
tone 0.16 150>70 gain=-1
noise 0.2 grains=400 band=900>500 gain=-8
play woodblock C4 cut=0.12 gain=-12

// A whine that wavers, played very softly, so it is made as loud as it can be.
[SFX_mosquito_flying] loop=1 level=10 squeeze=6
tone 1 620 overtones=5 vibrato=9 width=0.6 tremolo=23 depth=0.35 env=1>1 gain=-2
tone 1 1240 vibrato=7 width=0.8 env=1>1 gain=-14

// A comic zap: a fizz, a twang going down and a wobble.
[SFX_mosquito_strike] room=0.15
noise 0.12 band=3500>1200 grains=900 gain=-5
tone 0.35 1200>300 overtones=3 vibrato=14 width=1 gain=-3
play pizzicato G5 D5 G4 step=0.07 at=0.12 cut=0.3 gain=-6

// A bright bell for a point, rising with a glint.
[SFX_scoring] room=0.12
play glockenspiel E6 G6 step=0.06 cut=0.5 gain=-2
play marimba C6 cut=0.3 gain=-8
