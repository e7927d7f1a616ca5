/*
 * Builds the brazier, its heat gauge, the fan, the spray and the flare-up action as extension
 * methods on Stage. Most of them assemble pictures and particles first and then pass the finished
 * component to stage.Bind, while FlareUp returns its action to the caller. The rectangle Coals is
 * shared, so that sparks, embers and flames keep to the same area.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Stories.Childrens.Forest.FindPair;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene;

/// <summary>The brazier and what tends its heat.</summary>
static class BrazierTemplates
{
    /// <summary>
    /// The bowl's order; glow, coals and embers take the next three, -9 to -7, so each lies over
    /// the one before.
    /// </summary>
    const int BrazierOrder = -10;
    const int FireOrder = 20;
    const int ToolOrder = 30;

    /// <summary>
    /// Spans -2.9 to 2.9 in x and -1.6 to 1.2 in y.
    /// </summary>
    static readonly Rect Coals = Rect.FromCenter((0, -0.2), (5.8, 2.8));
    /// <summary>
    /// Added to a tool's place to get its starting point: one meant for (4, -1) waits at (4, -7).
    /// </summary>
    static readonly Vec2 OutOfSight = (0, -6);

    static ParticleEffect Sparks => ParticleRecipes.Sparkle with
    {
        Colors = [Palette.Sun, Palette.Orange, Palette.Cream],
        Burst = 16,
        Area = Coals.Size,
        Direction = 115,
        Spread = 50,
        Speed = (3, 7),
        Size = (0.25, 0.5),
    };

    /// <summary>
    /// Keeps the colours, area and spread of Sparks. Burst has to be set to 0, or the 16 particles
    /// of a spark burst would come along with the steady 9 a second.
    /// </summary>
    static ParticleEffect Embers => Sparks with
    {
        Burst = 0,
        Rate = 9,
        Duration = 1,
        Loop = true,
        Direction = 90,
        Speed = (0.8, 1.8),
        Drag = 0,
        Sway = 0.15f,
        Lifetime = (1, 1.8),
        Size = (0.18, 0.36),
    };

    static ParticleEffect Gust => ParticleRecipes.Dust with
    {
        Sprites = ["park/brazier/gust"],
        Burst = 2,
        Area = (0.4, 2.4),
        Direction = 170,
        Spread = 20,
        Speed = (8, 13),
        Drag = 2,
        Size = (1, 1.6),
        EndScale = 1.2f,
        Angle = 0,
    };

    static ParticleEffect Mist => ParticleRecipes.Splash with
    {
        Burst = 45,
        Duration = 0.25f,
        Area = Vec2.Zero,
        Direction = 22,
        Spread = 36,
        Speed = (6, 15),
        Gravity = 11,
        Size = (0.18, 0.4),
    };

    extension(Stage stage)
    {
        public void Brazier(List<Skewer> skewers, Vec2 preview, IEnumerable<Vec2> places)
        {
            var grill = stage.Sprite("park/brazier/brazier#bowl", order: BrazierOrder);
            var glow = grill.Node.AddSprite("park/brazier/brazier#glow", order: BrazierOrder + 1);
            grill.Node.AddSprite("park/brazier/brazier#coals", order: BrazierOrder + 2);
            var embers = grill.Node.AddParticles(Embers, Coals.Center);
            embers.SortingOrder = BrazierOrder + 3;
            // Tinted before the component is built, because defaultColor below is read from this
            // sprite.
            glow.Color = Color.Hex(0xa89bb2);
            // The places become points on the stage in the order given, so the order of the
            // argument is the order of skewerPosition.
            stage.Bind(grill.Add(new Props.Brazier
            {
                goals = glow,
                defaultColor = glow.Color,
                burningColor = Color.Hex(0xff8a2e),
                skewers = skewers,
                previewPosition = stage.Add(new Point(), preview),
                skewerPosition = [.. places.Select(at => stage.Add(new Point(), at))],
                burningParticle = grill.Node.AddParticles(Sparks, Coals.Center),
                burnParticle = embers,
            }));
        }

        public void HeatGauge()
        {
            var gauge = stage.Canvas.AddImage("park/brazier/gauge#scale", Anchor.Top, at: (0, -62)).PassThrough();
            // The marker is a child of this track and anchored to its left end, so it starts at 0
            // of a width of 430.
            var track = gauge.AddRect("Track", size: (430, 40));
            var marker = track.AddImage("park/brazier/gauge#marker", Anchor.Left, at: (0, -8)).PassThrough();
            var pointer = marker.Add(new UI.Pointer { rectTransform = marker.UiRect });
            stage.Bind(gauge.Sliding(new DegreeProgressBar { pointer = pointer }));
        }

        // The rig is created out of sight, and showPosition holds the place where it belongs. The
        // gust hangs on the rig's node and so travels with it.
        public void Fan(Vec2 at, float heat)
        {
            var rig = stage.Tool("fan", at);
            var gust = rig.Node.AddParticles(Gust, at: (-1.4, 2.6));
            stage.Bind(rig.Add(new Fan { skeletonAnimation = rig, propParticle = gust, showPosition = at, degreeDim = heat }));
        }

        // Built like the fan, with the mist on the rig's node; the cooling amount is passed on
        // unchanged as countOfIncreaseDegree.
        public void Spray(Vec2 at, float cooling)
        {
            var rig = stage.Tool("spray", at);
            var mist = rig.Node.AddParticles(Mist, at: (1.3, 2.9));
            var spray = new Spray
            {
                skeletonAnimation = rig,
                propParticle = mist,
                showPosition = at,
                countOfIncreaseDegree = cooling,
            };
            stage.Bind(rig.Add(spray));
        }

        public FireBrazierAction FlareUp()
        {
            // The flame is a template and not part of the scene; the action receives it as its
            // prefab.
            var flame = Node.Template("Fire").Add(new Rig { Data = "park/brazier/fire", SortingOrder = FireOrder });
            return stage.Add(new FireBrazierAction
            {
                firePrefab = flame.Add(new Fire { animator = flame.Add(new Animator()), minLifeTime = 1.6f, maxLifeTime = 2.8f }),
                minCountFire = 3,
                maxCountFire = 6,
                leftUpPosition = (Coals.Left, Coals.Top - 0.5),
                rightDownPosition = (Coals.Right, Coals.Bottom),
            });
        }

        // The touch box is offset upwards by 1.8, so it covers mostly what lies above the rig's
        // origin.
        Rig Tool(string name, Vec2 at) =>
            stage.World.AddRig($"park/brazier/{name}", at + OutOfSight, ToolOrder).Touchable(size: (3.8, 4.6), offset: (0, 1.8));
    }
}
