[SFX_flying_pick_item] level=-5 room=0.25
play celesta C6 D6 E6 G6 A6 C7 step=0.04 cut=0.6
noise 0.35 band=1800>5000 q=2 env=0>1>0 gain=-9

[SFX_intertrack_movement] level=1
noise 0.22 band=550>1900>1200 q=1.6 env=0>1>0.4>0

[SFX_spawn_chest] room=0.2
tone 0.1 240>620 gain=-2
play marimba C4+G4 C5 step=0.08 at=0.04 cut=0.5
play celesta G6 at=0.14 gain=-9 cut=0.5

// The lock, the hinge, then the gleam.
[SFX_open_chest] room=0.25
play castanets x x step=0.07 cut=0.2 gain=-7
tone 0.35 55>110 overtones=40 band=800>1300 q=4 env=0>1>1>0 at=0.12 gain=-6
play glockenspiel C6 E6 G6 C7 step=0.07 at=0.42 cut=1
play harp C4+G4+E5 hold=0.8 at=0.42 cut=1 gain=-3

[SFX_evil_crab_out] level=-1
tone 0.14 220>640 gain=-1
play castanets x x . x x step=0.06 at=0.12
voice 0.25 300>380>280 e>a throat=1.7 tremolo=28 at=0.12 gain=-5

[SFX_crab_hid] level=-3
play claves cut=0.05 times=5 every=0.05 rise=-1.2 fade=1.5 gain=-3
tone 0.2 640>220 env=0.5>1>0 at=0.1

[SFX_barrel_collision] room=0.12
play woodblock G2 cut=0.3
tone 0.3 175>135>125 overtones=2 gain=-1
play woodblock C3 cut=0.12 at=0.17 times=3 every=0.1 fade=4 gain=-6

[SFX_totem_collision] room=0.15
play marimba C3+G3 cut=0.5
play low_block cut=0.15 gain=-3
tone 0.55 210>270>240 overtones=2 vibrato=12 width=2 at=0.05 gain=-5

[SFX_trip_over_crab] level=-1
play castanets x x step=0.06 gain=-4
voice 0.26 460>640>480 o>o>i at=0.08
tone 0.14 200>100 at=0.32 gain=-4

[SFX_trip_over_branch] level=-1
noise 0.12 grains=160 band=1900 gain=-3
play rim cut=0.1 gain=-6
voice 0.28 420>560>380 u>o>u at=0.08
tone 0.14 180>90 at=0.34 gain=-4

[SFX_ walking_through_bush] level=-3
noise 0.42 grains=700 band=3200>2000 q=0.8 env=0>1>0.5>0 times=6 every=0.29 detune=2 scatter=0.15
noise 1.8 grains=9 band=1400 env=1>1>0 gain=-10

[SFX_ walking_through_swamp] level=-2
noise 0.26 grains=500 band=350>1300 q=4 env=0>1>0.6>0 times=6 every=0.33 detune=2
tone 0.1 170>300>520 at=0.15 times=6 every=0.33 detune=3 scatter=0.15 gain=-2
