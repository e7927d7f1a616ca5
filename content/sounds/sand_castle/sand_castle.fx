// Damp sand patted into place: a soft thump with a grainy brush.
[SFX_set_sand_castle_parts] room=0.12
tone 0.12 150>70 overtones=4 gain=-2
noise 0.18 band=900>400 q=1.2 grains=40 gain=-6
play marimba E5 at=0.05 cut=0.25 gain=-12

// A piece that will not stand: dry sand trickling away, and a falling slide.
[SFX_not_sand_castle_parts] room=0.15
noise 0.5 band=2400>700 q=1.5 grains=90 env=0>1>0.6>0 gain=-5
tone 0.35 420>210 vibrato=6 width=0.5 gain=-9

// The castle stands: a bright rising fanfare.
[SFX_mission_completed] level=-2 room=0.3
play glockenspiel C5 E5 G5 C6 step=0.12 gain=-4
play marimba C4+G4 . . C5+E5 step=0.12 hold=2 gain=-8
