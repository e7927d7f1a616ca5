// Sandy poofs, each a little different, picked at random on the beach.

[SFX_click_on_trash_1] level=1
noise 0.26 grains=690 band=1650>1100 q=0.9
tone 0.09 170>90 gain=-4

[SFX_click_on_trash_2] level=1
noise 0.28 grains=880 band=2100>1400 q=0.9
tone 0.09 200>90 gain=-4

[SFX_click_on_trash_3] level=1
noise 0.30 grains=1070 band=1350>900 q=0.9
tone 0.09 150>90 gain=-4

[SFX_click_on_trash_4] level=1
noise 0.32 grains=1260 band=2550>1700 q=0.9
tone 0.09 230>90 gain=-4

[SFX_click_on_trash_5] level=1
noise 0.34 grains=1450 band=1875>1250 q=0.9
tone 0.09 135>90 gain=-4

[SFX_click_on_trash_6] level=1
noise 0.36 grains=1640 band=3000>2000 q=0.9
tone 0.09 260>90 gain=-4

[SFX_click_on_trash_7] level=1
noise 0.38 grains=1830 band=1500>1000 q=0.9
tone 0.09 215>90 gain=-4

[SFX_click_on_trash_8] level=1
noise 0.40 grains=2020 band=2325>1550 q=0.9
tone 0.09 185>90 gain=-4
