// The boat races' vehicles under way: wheels rolling over sand, and a hull cutting through small waves. Both loop.
[SFX_ship_moving_sand_ground_loop] loop=1.2 level=-3
noise 1.2 band=700 q=0.8 env=1>1 tremolo=7 depth=0.35                 // sand hissing under the tyres
noise 1.2 grains=60 band=2600 q=1.5 env=1>1 gain=-10                  // grains flicked up
tone 1.2 70 overtones=3 tremolo=7 depth=0.4 env=1>1 gain=-14 low=400  // the frame's rumble

[SFX_ship_moving_sea_loop] loop=2 level=-3
noise 2 band=500 q=0.7 env=1>1 tremolo=1 depth=0.5                    // the swell slapping the hull
noise 2 band=1800>1200>1800 q=1.2 env=1>1 tremolo=3 depth=0.4 gain=-8 // spray
noise 0.3 band=900 q=2 times=4 scatter=0.3 gain=-12                   // little waves against the bow
