// The clown's tricks: five short sparkles of magic, a balloon blown up and a balloon twisted.

[SFX_magic_1] room=0.3
play celesta C6 E6 G6 C7 step=0.05 cut=0.5 gain=-2
noise 0.5 band=7000 q=3 grains=50 env=0>1>0 gain=-14

[SFX_magic_2] room=0.35
play glockenspiel G5 B5 D6 G6 B6 step=0.045 cut=0.5 gain=-3
tone 0.4 900>2400 env=0>1>0 gain=-18
noise 0.45 band=6000 q=2.5 grains=60 env=0>1>0 at=0.1 gain=-15

[SFX_magic_3] room=0.3
play celesta E6 C6 E6 G6 step=0.06 cut=0.4 gain=-2
play glockenspiel C7 at=0.22 cut=0.4 gain=-9
noise 0.4 band=8000 q=3 grains=40 env=0>1>0 gain=-16

[SFX_magic_4] room=0.4
play harp C5 E5 G5 C6 E6 step=0.04 cut=0.6 gain=-2
noise 0.5 band=6500 q=2 grains=45 env=0>1>0 at=0.08 gain=-15

[SFX_magic_5] room=0.35
play celesta A5 C6 E6 A6 step=0.05 cut=0.5 gain=-2
tone 0.3 1200>2600 env=0>1>0 at=0.1 gain=-20
noise 0.4 band=7500 q=3 grains=55 env=0>1>0 gain=-15

// Air squeaking into rubber, rising as the balloon fills.
[SFX_inflate_balloon] room=0.15
noise 0.9 band=900>2400 q=4 env=0>1>1>0 gain=-6
tone 0.9 240>620 overtones=3 vibrato=14 width=0.6 env=0>1>1>0 gain=-10

// Rubber twisted round on itself: a squeak or three.
[SFX_balloon_in_hand] room=0.12
tone 0.12 520>760 overtones=4 vibrato=30 width=1 times=3 every=0.14 rise=2 detune=1 env=0>1>0 gain=-6
noise 0.45 band=1800 q=5 env=0>1>0 gain=-16
