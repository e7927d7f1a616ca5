// The toy cars' five motor voices. Each idles in a low hum and whirrs higher while driven; all loop seamlessly.
[toycar_1_idle] loop=1 level=-2 squeeze=6
tone 1 92 overtones=5 tremolo=16 depth=0.45 env=1>1 low=1400
noise 1 band=320 q=1.5 tremolo=16 depth=0.5 env=1>1 gain=-14

[toycar_1_run] loop=1 level=-1 squeeze=6
tone 1 196 overtones=6 tremolo=34 depth=0.35 env=1>1 low=3200
noise 1 band=1500 q=1.2 tremolo=34 depth=0.4 env=1>1 gain=-13

[toycar_2_idle] loop=1 level=-2 squeeze=6
tone 1 124 overtones=4 tremolo=22 depth=0.4 env=1>1 low=1800
noise 1 band=480 q=1.5 tremolo=22 depth=0.5 env=1>1 gain=-14

[toycar_2_run] loop=1 level=-1 squeeze=6
tone 1 262 overtones=5 tremolo=44 depth=0.3 env=1>1 low=4200
noise 1 band=2200 q=1.4 tremolo=44 depth=0.35 env=1>1 gain=-12

[toycar_3_idle] loop=1 level=-2 squeeze=6
tone 1 68 overtones=6 tremolo=11 depth=0.55 env=1>1 low=1000
noise 1 band=220 q=1.2 tremolo=11 depth=0.6 env=1>1 gain=-12

[toycar_3_run] loop=1 level=-1 squeeze=6
tone 1 150 overtones=7 tremolo=26 depth=0.45 env=1>1 low=2600
noise 1 band=900 q=1 tremolo=26 depth=0.5 env=1>1 gain=-11

[toycar_4_idle] loop=1 level=-2 squeeze=6
tone 1 104 overtones=5 tremolo=14 depth=0.5 env=1>1 low=1300
tone 1 156 overtones=2 tremolo=14 depth=0.5 env=1>1 gain=-9

[toycar_4_run] loop=1 level=-1 squeeze=6
tone 1 220 overtones=5 tremolo=30 depth=0.4 env=1>1 low=3000
tone 1 330 overtones=2 tremolo=30 depth=0.4 env=1>1 gain=-9
noise 1 band=1800 q=1.3 env=1>1 gain=-15

[toycar_5_idle] loop=1 level=-2 squeeze=6
tone 1 82 overtones=7 tremolo=19 depth=0.6 env=1>1 low=1100
noise 1 grains=180 band=400 env=1>1 gain=-12

[toycar_5_run] loop=1 level=-1 squeeze=6
tone 1 174 overtones=7 tremolo=38 depth=0.5 env=1>1 low=2800
noise 1 grains=400 band=1300 env=1>1 gain=-11

// A balloon bursts: a bright snap and a puff of air.
[SFX_baloon] level=-1 room=0.1
noise 0.09 band=3200 q=0.6 env=1>0
tone 0.05 1100>280 gain=-6
noise 0.3 band=900>400 q=0.8 env=0>0.5>0 at=0.02 gain=-10

// A hollow wooden knock, and the staves clattering.
[SFX_barrel] room=0.15
play woodblock G2 cut=0.22
tone 0.25 150>110 overtones=3 gain=-4
play woodblock C3 cut=0.1 at=0.12 times=3 every=0.07 detune=2 gain=-8

// A crunchy bonk of toy metal.
[SFX_apple] room=0.1
tone 0.16 340>150 overtones=3 gain=-2
noise 0.14 grains=1800 band=2400>1400 q=0.9 gain=-4
play woodblock E3 cut=0.12 gain=-6

