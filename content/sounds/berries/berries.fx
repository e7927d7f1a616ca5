[SFX_land_ground_bag] level=-2
tone 0.11 330>170 times=2 every=0.13 rise=3 fade=7
noise 0.16 grains=500 band=1600 gain=-6

// Three bites and a "mm!".
[SFX_eat_berries] level=-1
noise 0.09 grains=700 band=1900>900 times=3 every=0.26 detune=2 gain=-5
voice 0.17 340>370>310 m>a>m at=0.04 times=3 every=0.26 rise=-0.5 gain=-2
voice 0.5 330>480>430>340 m at=0.9 breath=0.03 low=1400
