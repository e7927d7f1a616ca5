// The birthday child draws a breath, holds it, gulps a last bit and blows.

[SFX_prepare_blowing_start] level=-5
voice 0.7 300 a>o>u breath=1 env=0>0.6>1>0.6
noise 0.7 band=1100>2000 q=2 env=0>0.5>1>0.5 gain=-4

[SFX_prepare_blowing_loop] loop=1.5 level=2
noise 1.5 band=1700>2000>1700 q=2.5 tremolo=2 depth=0.25
noise 1.5 band=700 q=3 gain=-5

[SFX_prepare_blowing_end] level=-4
voice 0.2 380>560 a>u>m breath=1>0.7>0.1 env=0.3>1>1>0

[SFX_blowing_out] level=-1
noise 1.4 band=1100>850>550 q=0.9 env=0>1>0.9>0.7>0.4>0 at=0.15
noise 1.2 low=300 tremolo=11 depth=0.4 env=0>1>0.6>0 at=0.15 gain=-5

[SFX_candle_goes_out] level=-4 room=0.25
noise 0.2 band=1700>500 q=1
play celesta G6 at=0.06 cut=0.6 gain=-4

// A pop and a glitter of falling paper; then the same from both sides, with party blowers and applause.

[SFX_party_popper] level=-1 room=0.25
tone 0.07 520>140
noise 0.08 band=1800>700 q=0.8 gain=-2
noise 0.9 grains=160 band=5200 at=0.06 gain=-11
play glockenspiel G6 C7 E7 step=0.07 at=0.1 cut=0.7 gain=-9

[SFX_party_hurrah] level=-1 room=0.3
tone 0.07 520>140 times=2 every=0.16 rise=3
noise 0.08 band=1800>700 q=0.8 times=2 every=0.16 gain=-2
noise 1.4 grains=160 band=5200 at=0.06 gain=-12
voice 0.45 330>392>392 e throat=1.5 env=0>1>1>0 at=0.2 gain=-10
voice 0.5 440>523>523 e throat=1.5 env=0>1>1>0 at=0.36 gain=-11
play applause C4 step=3 at=0.25 env=0.3>1>0.7>0 gain=-10
