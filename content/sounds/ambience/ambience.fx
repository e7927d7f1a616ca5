// Beds that fill their loop start and end their contours on the same value.

[SFX_park_ambiend_loop] loop=24 level=-10 room=0.3
noise 24 band=450>700>520>850>450 q=0.9 env=0.6>1>0.5>0.9>0.6 gain=-10
noise 24 grains=1500 band=3800 q=0.8 env=0.3>1>0.2>0.8>0.3 gain=-21
play birds F3 step=1.2 at=1 times=5 scatter=0.5 detune=2 gain=-2
tone 0.07 2600>3600 env=0>1>0 times=14 scatter=0.9 detune=2 gain=-8
tone 0.2 2900>2850>2300 env=0>1>1>0 at=6.5 times=3 every=0.32 gain=-5
tone 0.09 3100>4200>3500 env=0>1>0 at=4 times=4 every=0.14 rise=-0.4 gain=-3
tone 0.09 3300>4400>3600 env=0>1>0 at=16.5 times=5 every=0.13 rise=0.3 gain=-4
tone 0.6 2500>2900>2300 vibrato=17 width=1.5 env=0>1>0.8>0 at=9 times=2 every=12 detune=1 gain=-5

[SFX_forest_ambiend_loop] loop=26 level=-9 room=0.6
noise 26 band=300>480>340>520>300 q=0.8 env=0.7>1>0.6>1>0.7 gain=-9
noise 26 grains=900 band=2800 q=0.7 env=0.4>1>0.3>0.5>1>0.4 gain=-16
play birds G3 step=1 at=2 times=4 scatter=0.6 detune=3 gain=-2
tone 0.22 700>690 env=0>1>1>0 at=6 times=3 every=1.2 gain=-4       // a cuckoo
tone 0.32 570>555 env=0>1>0.7>0 at=6.32 times=3 every=1.2 gain=-4
play block cut=0.05 low=2200 at=14 times=13 every=0.058 fade=0.7 gain=-9       // a woodpecker
tone 0.16 2000>3000>2700 env=0>1>0 at=20 times=5 every=0.24 rise=-0.7 gain=-4

[SFX_beach_ambiend_loop] loop=24 level=-8 room=0.15
noise 24 low=420 high=70 gain=-10
noise 8.5 low=350>900>2600>1900>1200>800 high=120 env=0>0.35>1>0.6>0.3>0.12>0 times=4 scatter=0.2 detune=2
noise 4.5 grains=2500 band=4200 q=0.7 env=0>1>0.4>0 at=3.4 times=4 scatter=0.2 gain=-10
voice 0.36 950>1400>1250>900 i>e>a throat=1.9 at=7 times=3 every=0.46 rise=-0.5 fade=2 gain=-10       // gulls
voice 0.5 1000>1500>1200>950 i>e>a throat=2 at=19 times=2 every=0.65 fade=3 gain=-13

[SFX_ship_an_sea_ambiend_loop] loop=24 level=-8 room=0.15
noise 24 low=300>520>300>480>300 high=60 env=0.6>1>0.6>1>0.6 gain=-4
noise 2.6 band=300>850>500 q=0.9 env=0>1>0.4>0 times=8 scatter=0.4 detune=3
noise 24 band=900>1400>1000>1250>900 q=4 env=0.3>1>0.4>0.8>0.3 gain=-13
tone 0.8 38>62>48 overtones=50 band=600>820 q=5 env=0>1>0.7>0 at=2 times=4 scatter=0.3 detune=3 gain=-8       // timbers
voice 0.4 900>1350>1200>880 i>e>a throat=1.9 at=11 times=2 every=0.55 fade=2 gain=-11
play bells G5 . G5 step=0.2 hold=1 at=18 gain=-14

[SFX_swamp_ambient] loop=22 level=-9 room=0.4
noise 22 band=260>380>260 q=0.8 gain=-9
tone 0.24 52>66>50 overtones=40 band=650>900 q=4 env=0>1>1>0 times=11 scatter=0.8 detune=2       // frogs
tone 0.13 85>105 overtones=30 band=1300>1700 q=5 env=0>1>0 at=3 times=3 every=0.22 gain=-3
tone 0.13 90>115 overtones=30 band=1400>1800 q=5 env=0>1>0 at=14 times=4 every=0.2 gain=-4
tone 0.09 220>380>700 times=14 scatter=1 detune=6 gain=-6       // bubbles
tone 22 4100 tremolo=26 depth=1 env=0.1>1>0.1>0.7>0.1 gain=-21

[SFX_night_beach_ambient] loop=26 level=-10 room=0.25
noise 26 low=300 high=60 gain=-9
noise 10.5 low=280>650>1500>1100>700>500 high=100 env=0>0.4>1>0.6>0.3>0.1>0 times=3 scatter=0.15 detune=1.5
tone 0.14 4300 tremolo=28 depth=1 env=0>1>1>0 times=30 scatter=0.1 gain=-17       // a cricket

[SFX_night_forest_ambient] loop=24 level=-11 room=0.55
noise 24 band=260>400>280>360>260 q=0.8 env=0.6>1>0.5>0.9>0.6 gain=-3
tone 0.14 4200 tremolo=28 depth=1 env=0>1>1>0 times=36 scatter=0.1 gain=-6       // crickets
tone 0.2 3700 tremolo=25 depth=1 env=0>1>1>0 times=23 scatter=0.2 gain=-10
tone 0.3 390>420>380 overtones=1 low=600 env=0>1>0.8>0 at=5 times=2 every=12 gain=2       // an owl
tone 0.75 400>410>350 overtones=1 low=600 tremolo=8 depth=0.4 env=0>1>0.7>0 at=5.6 times=2 every=12 gain=2
