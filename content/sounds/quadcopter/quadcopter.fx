// A soft toy pop: a rubbery thump, a puff of air and a few bright bits, nothing like a bang.
[SFX_quadcopter_explosion] level=-2 room=0.15
tone 0.12 520>140 overtones=2 env=1>0 gain=-2
noise 0.18 band=1400>500 q=0.8 env=1>0 gain=-8
play glockenspiel E6 G6 C7 step=0.05 at=0.06 gain=-10
