// The children's cheer starts with it, so the fanfare stays a little under their voices.
[SFX_well_done] level=0 room=0.3
play marimba G4 C5 E5 G5 . E5 A5 B5 C6+E5 - - - step=0.1
play horn . . . E4+G4 - . F4+A4 G4+B4 G4+C5 - - - - - step=0.1 gain=-4
play pizzicato C3 . . G3 . . F3 G3 C3 step=0.1 gain=-5
play glockenspiel C6 E6 G6 C7 step=0.07 at=0.85 gain=-6 cut=1.4
play splash at=0.8 gain=-16
play applause C4 step=1.8 at=0.7 env=0.3>1>0.7>0 gain=-11
