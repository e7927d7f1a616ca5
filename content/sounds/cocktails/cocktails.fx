// A fruit taken from the tray: a light pluck.
[SFX_ingredient_selection] room=0.15
noise 0.04 band=2000>4000 q=2 gain=-8
play marimba E5 at=0.01 cut=0.25 gain=-4

// The juicer's lever pressed down: a wooden creak and a click.
[SFX_handle_rotation] room=0.1
noise 0.18 band=600>1100 q=3 tremolo=30 depth=0.5 gain=-8
play woodblock G4 at=0.16 gain=-6
