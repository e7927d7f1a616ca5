// What the park's shows share: the flourish of a finished combo, the chime of a new task and the bursts of fireworks.

// A finished combo: a quick run up that lands on a bright chord. The "с" of "сombo" is Cyrillic.
[SFX_сombo_completion] room=0.25
play glockenspiel C5 E5 G5 C6 step=0.05 cut=0.5 gain=-2
play marimba C5+E5+G5 at=0.2 cut=0.6 gain=-4
tone 0.3 600>1800 env=0>1>0 gain=-16
noise 0.35 band=5000 q=2 env=0>1>0 at=0.15 gain=-18

// Something new to do has appeared: a soft sparkle that rises.
[SFX_task_appearance] room=0.3
play celesta G5 C6 E6 step=0.07 cut=0.7 gain=-2
play glockenspiel G6 at=0.2 cut=0.6 gain=-8
noise 0.5 band=6500 q=3 env=0>1>0 grains=40 gain=-14

// Gentle firework bursts, far enough away to crackle rather than bang.
[SFX_end_exploision_fireworks_line_1] room=0.35
tone 0.18 110>55 gain=-4
noise 0.25 low=1800>400 gain=-6
noise 0.9 band=3800 q=1.5 grains=70 at=0.08 env=1>0.6>0 gain=-6

[SFX_end_exploision_fireworks_line_2] room=0.35
tone 0.2 95>48 gain=-5
noise 0.2 low=1500>350 gain=-7
noise 1.1 band=4500 q=1.2 grains=55 at=0.12 env=0.8>1>0 gain=-7
play glockenspiel E6 at=0.1 cut=0.4 gain=-16

[SFX_end_exploision_fireworks_line_3] room=0.35
tone 0.16 130>60 gain=-5
noise 0.3 low=2200>500 gain=-6
noise 0.8 band=3000 q=1.8 grains=90 at=0.06 env=1>0.5>0 gain=-7
noise 0.6 band=6000 q=2 grains=35 at=0.35 env=0>1>0 gain=-12

[SFX_end_exploision_fireworks_line_4] room=0.4
tone 0.22 100>50 gain=-4
noise 0.25 low=1700>380 gain=-7
noise 1.2 band=4000 q=1.4 grains=45 at=0.15 env=0.6>1>0 gain=-6
play celesta G6 at=0.2 cut=0.5 gain=-18
