// The burning glass: a dry crackle over a soft hiss, as the outline smoulders.
[SFX_fireline_moving_tree_loop] loop=2 level=-6 room=0.15
noise 2 band=900>1800>900 q=1.2 tremolo=7 depth=0.3 gain=-8
noise 2 high=2500 grains=38 gain=-3

// A star popping up on the board: a short bright tick.
[Button - Click] room=0.1
tone 0.06 1400>900 gain=-3
play marimba E6 at=0.01 cut=0.15 gain=-8
