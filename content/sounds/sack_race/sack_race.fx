// A hop in a sack: the cloth rustles as it leaves the ground.
[SFX_jump_bag] room=0.1
noise 0.22 band=900>2400 q=1.2 env=0>1>0
tone 0.18 220>420 overtones=2 gain=-10
