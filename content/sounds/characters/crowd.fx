// A laugh is a run of breathy syllables that sink in pitch; a crowd is a few such runs out of step.

[SFX_children's_laughter_1] room=0.18
voice 0.13 470>540>440 a breath=1>0.25>0.15>0.5 times=7 every=0.17 rise=-0.5 fade=1 scatter=0.1
voice 0.11 600>680>570 i breath=1>0.2>0.2>0.5 at=0.2 times=7 every=0.145 rise=-0.4 fade=1 scatter=0.1 gain=-4
voice 0.14 380>430>350 e breath=1>0.3>0.2>0.5 at=0.42 times=5 every=0.19 rise=-0.6 fade=1.3 scatter=0.1 gain=-4

[SFX_children's_laughter_2] room=0.18
voice 0.3 480>700>760 i>e breath=0.7>0.1>0.2 gain=-2
voice 0.1 680>740>620 e breath=1>0.2>0.2>0.5 at=0.33 times=7 every=0.14 rise=-0.8 fade=1 scatter=0.1
voice 0.13 420>480>400 a breath=1>0.3>0.2>0.5 at=0.25 times=6 every=0.18 rise=-0.4 fade=1 scatter=0.15 gain=-3

[SFX_children's_laughter_3] room=0.18
voice 0.09 560>640>560 i breath=1>0.2>0.3 times=4 every=0.125 rise=0.6
voice 0.1 640>700>580 i breath=1>0.2>0.4 at=0.68 times=6 every=0.135 rise=-0.7 fade=1.5
voice 0.12 440>500>420 e breath=1>0.3>0.2>0.5 at=0.3 times=7 every=0.165 rise=-0.3 fade=1 scatter=0.15 gain=-3

[SFX_children's_laughter_4] room=0.18
voice 0.16 400>470>380 a breath=1>0.2>0.15>0.5 times=6 every=0.21 rise=-0.5 fade=1
voice 0.13 510>580>480 a>e breath=1>0.2>0.2>0.5 at=0.11 times=8 every=0.17 rise=-0.4 fade=1 scatter=0.15 gain=-2
voice 0.1 690>760>660 i breath=1>0.3>0.5 at=0.55 times=5 every=0.14 rise=-0.6 fade=1 gain=-7
voice 0.3 500>600 a breath=0.95 at=1.45 gain=-16

[SFX_children's_laughter_7] room=0.18
voice 0.55 400>560>600>500 i>e>e>i breath=0.3>0.1>0.2
voice 0.6 480>660>700>560 i>e>e>i breath=0.3>0.1>0.2 at=0.06 gain=-3
voice 0.12 540>600>500 a breath=1>0.2>0.2>0.5 at=0.66 times=6 every=0.16 rise=-0.7 fade=1.4 gain=-1
voice 0.1 650>720>610 e breath=1>0.3>0.5 at=0.78 times=5 every=0.14 rise=-0.5 fade=1.4 gain=-5

[SFX_children's_laughter_8] room=0.18
voice 0.11 520>600>500 e breath=1>0.2>0.2>0.5 times=6 every=0.15 rise=-0.6 fade=1.4
voice 0.12 430>490>410 o>a breath=1>0.3>0.2>0.5 at=0.2 times=5 every=0.18 rise=-0.5 fade=1.4 gain=-3

[SFX_children's_laughter_9] room=0.18
voice 0.08 660>730>650 i breath=1>0.2>0.4 times=9 every=0.115 rise=-0.4 fade=1 scatter=0.1
voice 0.12 480>550>460 a breath=1>0.3>0.2>0.5 at=0.35 times=4 every=0.17 rise=-0.7 fade=1.5 gain=-3

[SFX_children's_laughter_10] room=0.18
voice 0.32 380>560>620 a>a>e breath=0.8>0.15>0.2
voice 0.14 560>610>490 a breath=1>0.2>0.2>0.5 at=0.38 times=5 every=0.185 rise=-0.9 fade=1.5
voice 0.1 620>700>600 i breath=1>0.3>0.5 at=0.5 times=6 every=0.135 rise=-0.4 fade=1.2 gain=-5

[SFX_children_are_upset] level=-2 room=0.2
voice 1.0 400>450>380>310>290 a>o>o>u
voice 1.05 480>530>440>370>340 a>o>o>u at=0.06 gain=-3
voice 0.95 340>370>320>270>250 o>o>u at=0.13 gain=-3

[SFX_children's_shortness_of_breath] level=-5 room=0.1
voice 0.22 330>280 a breath=0.95>0.85>1 times=5 every=0.48 fade=0.7
voice 0.18 380 u>e breath=1 at=0.26 times=4 every=0.48 gain=-7
voice 0.2 400>340 u breath=0.95>0.85>1 at=0.15 times=5 every=0.42 gain=-4

// Soft, because several children start it in the same frame and their claps add up.
[SFX_single_clapping] level=-15 room=0.2
noise 0.05 band=1400 q=1.4 times=8 every=0.26 scatter=0.1 detune=1.2

[SFX_cats_clapping_1] level=-2 room=0.25
noise 0.05 band=1200 times=9 every=0.24 scatter=0.25 detune=1.5 fade=0.5
noise 0.04 band=1900 at=0.08 times=10 every=0.21 scatter=0.3 detune=1.5 fade=0.5
noise 0.05 band=900 at=0.19 times=7 every=0.29 scatter=0.25 detune=1.5 fade=0.5
play applause C4 step=2 env=0.4>1>0.8>0 gain=-2

[SFX_cats_clapping_2] level=-2 room=0.25
noise 0.05 band=1500 times=8 every=0.22 scatter=0.3 detune=2 fade=0.6
noise 0.04 band=1000 at=0.1 times=7 every=0.26 scatter=0.3 detune=2 fade=0.6
play applause D4 step=1.7 env=0.5>1>0.6>0

// All together, in time.
[SFX_cats_clapping_3] level=-2 room=0.25
noise 0.05 band=1100 times=7 every=0.33 scatter=0.08 detune=1.5
noise 0.05 band=1600 times=7 every=0.33 scatter=0.12 detune=1.5
noise 0.04 band=2200 times=7 every=0.33 scatter=0.15 detune=1.5 gain=-2
play applause C4 step=2.1 env=0>0.6>1>0 gain=-8

[SFX_cats_clapping_4] level=-2 room=0.25
noise 0.04 band=1700 times=12 every=0.18 scatter=0.3 detune=2 fade=0.5
noise 0.05 band=1150 at=0.05 times=10 every=0.23 scatter=0.3 detune=2 fade=0.5
play applause E4 step=2.2 env=0.5>1>0.8>0 gain=-1
voice 0.5 450>680>620 u>u>o at=0.3 gain=-1

[SFX_cats_clapping_5] level=-2 room=0.25
noise 0.05 band=950 times=8 every=0.28 scatter=0.2 detune=2 fade=0.6
noise 0.04 band=2000 at=0.13 times=9 every=0.24 scatter=0.3 detune=2 fade=0.6
play applause A3 step=2.2 env=0.3>1>0.7>0 gain=-1
voice 0.55 420>580>600>480 i>e>e>i at=0.15 gain=-1
