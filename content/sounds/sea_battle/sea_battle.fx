// A soft pop of air and the slosh of the balloon leaving the barrel.
[SFX_cannon_shot] level=-2 room=0.18
noise 0.16 low=1400>300 env=0>1>0.2>0
tone 0.14 160>70 gain=-3
noise 0.22 band=900>2200 q=1.4 env=0>1>0 at=0.05 gain=-9

// A fresh balloon squeaks into the barrel.
[SFX_cannon_reload] level=-6 room=0.15
tone 0.12 520>880 vibrato=30 width=1.2 env=0>1>0
noise 0.05 band=2500 at=0.1 gain=-10
play marimba E5 step=0.06 at=0.12 cut=0.3 gain=-4

// The ships dip under the waves together.
[SFX_hide_ships] level=-8 room=0.2
noise 0.35 band=700>250 q=0.9 env=0>1>0
tone 0.3 300>140 gain=-12

// And bob back up.
[SFX_show_ships] level=-8 room=0.2
noise 0.3 band=250>800 q=0.9 env=0>1>0
play glockenspiel G5 C6 step=0.07 at=0.12 cut=0.4 gain=-8

// Water lapping at many hulls.
[SFX_ships_moving_loop] loop=2.4 level=-4
noise 0.6 band=420>620>380 q=0.8 env=0>1>0.4>0 times=4 detune=1.2
noise 0.2 grains=600 band=1800 env=0>1>0 at=0.1 times=6 gain=-14

// The open sea round the rail.
[SFX_sea_waves_battle_loop] loop=6 level=-2
noise 3 low=500>900>450 env=0>1>0.5>0 times=2
noise 6 band=1600 q=0.5 gain=-16
noise 0.9 grains=300 band=2600 env=0>1>0 at=1.6 times=3 gain=-15

// A pirate ship gets a soaking, keels over and glugs under, to a happy run of notes.
[SFX_pirat_hit] level=-1 room=0.22
noise 0.3 band=1200>500 env=0>1>0.3>0
tone 0.5 420>160 tremolo=14 depth=0.6 at=0.2 gain=-6
play marimba C5 E5 G5 C6 step=0.09 at=0.25 cut=0.5 gain=-2

// A boat that was only passing by: a wet splash and a sorry two notes.
[SFX_civilian_hit] level=-2 room=0.2
noise 0.25 band=1100>400 env=0>1>0.3>0
play clarinet E4 C4 step=0.22 at=0.15 cut=0.5 bend=0>0>-1 gain=-3

// The cannon turning on its mount: a quick creak and a purr of gears.
[SFX_moving_watergun_loop] loop=0.6 level=-8
tone 0.6 140>170>140 overtones=5 tremolo=22 depth=0.5 env=0.6>1>0.6
noise 0.6 band=900 q=2 tremolo=22 depth=0.7 gain=-12
