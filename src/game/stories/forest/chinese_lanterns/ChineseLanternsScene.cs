using Bunting.Game.Stories.Shared.Cameras;
using Game.Scripts.Additions.Parallax;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.Figures;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns.GameSequence;
using Stories.Childrens.Field.ChineseLanterns.Lanterning;
using Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

namespace Stories.Childrens.Field.ChineseLanterns;

/// <summary>
/// Sky lanterns at night in the forest or on the ship: the birthday child picks a lantern, the father lights it, and the
/// children let theirs go one after another while the camera climbs after the birthday lantern to the stars.
/// </summary>
sealed class ChineseLanternsScene(Location where) : GameScene
{
    const float Feet = -3.1f;
    const float BirthdayScale = 0.85f;
    const float OthersScale = 0.78f;

    /// <summary>Slow enough for the camera, which climbs at most 3 units a second.</summary>
    const float RiseSpeed = 2;

    /// <summary>
    /// The camera stops climbing here, about four seconds after the lantern leaves the hand, with the tree tops below it.
    /// On the ship it climbs on past the tops of the masts, so that no mast is seen rising out of the sea and no roof sits
    /// on the bottom edge.
    /// </summary>
    float StopHeight => where == Location.Ship ? 11.2f : 7;

    /// <summary>A negative pace makes a layer follow the camera by that share, so that it seems far away.</summary>
    const float StarsPace = -0.55f;
    const float HillsPace = -0.12f;

    /// <summary>Above the stars and below the hills of the backdrop.</summary>
    const int FarOrder = -976;

    /// <summary>Reaching well below the children's feet, so that the ground is drawn under the wide view of the line-up.</summary>
    static readonly Rect Area = new(-19, -6.6f, 38, 33.2f);

    /// <summary>The lowest height that the wide view looks down to.</summary>
    const float Floor = -4.6f;

    /// <summary>The birthday holder stands in the middle; its child waits on the left, and the father comes from the right.</summary>
    const float BirthdayHolder = 0.4f;

    /// <summary>
    /// The other six holders; the three on the left have their children on their left. The two nearest stand far enough
    /// off that the close view of the birthday holder shows neither of them in part, nor under the panel of lanterns.
    /// </summary>
    static readonly float[] OtherHolders = [-10.9f, -8.1f, -5.3f, 5.9f, 8.7f, 11.5f];
    const int LeftHolders = 3;

    /// <summary>
    /// From the birthday holder to the middle of the close view: between the two nearest holders, with the birthday child
    /// and its holder left of the panel of lanterns.
    /// </summary>
    static readonly Vec2 ChoiceView = (0.57, 1.81);

    /// <summary>The size of the close view, whose height takes the birthday child and the whole of its holder.</summary>
    const float CloseSize = 2.48f;

    /// <summary>
    /// Away from the birthday holder, so that nobody stands in front of it while the camera is close, and out of that close
    /// view, where a child at its edge would be cut or stand under the panel of lanterns.
    /// </summary>
    static readonly Vec2[] OtherSpawns = [(-9.4, -3.3), (-7.2, -3.6), (-5.6, -3.4), (7.6, -3.5), (9.6, -3.3), (11.8, -3.6)];

    /// <summary>Other families' lanterns, far off between the stars and the hills.</summary>
    const int FarLanterns = 24;
    const float FarLanternsPace = -0.35f;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: where.Map, where.Ambience);
        NightSky(stage);

        var camera = stage.Camera.Add(new CongratsActionCamera());
        var zoom = stage.Camera.Add(new LanternCameraZoom { camera = stage.Camera });
        var tracker = stage.Camera.Add(new CameraTrackLantern
        {
            offset = (0, -1.2),
            stopTrackingPosition = stage.Point("Stop tracking", (0, StopHeight)),
        });
        var lanternCamera = stage.Camera.Add(new GameLanternCamera
        {
            cameraTrackLantern = tracker,
            cameraZoomLantern = zoom,
            mainCamera = stage.Camera,
        });
        stage.Add(new SingleCore { backgroundLanternsPool = stage.Point("Rising lanterns") });
        stage.Walkable((Area.Left, -4.6), (Area.Right, -4.6), (Area.Right, -2.4), (Area.Left, -2.4));

        var lanternsNode = stage.Point("Lanterns");
        List<Lantern> lanterns = [.. Enumerable.Range(0, LanternLooks.Count).Select(id => LanternLooks.Lantern(lanternsNode, id, RiseSpeed))];
        var birthdayHolder = LanternLooks.Holder(stage, BirthdayHolder, Feet, childrenOnTheRight: false, sortingOrder: 48);
        List<StickLanternHolder> holders = [.. OtherHolders.Select((x, i) =>
            LanternLooks.Holder(stage, x, Feet, childrenOnTheRight: i >= LeftHolders, sortingOrder: 40 + i))];
        var lanternsManager = stage.Bind(stage.Add(new LanternsManager
        {
            playableLanterns = lanterns,
            birthdayLanternHolder = birthdayHolder,
            lanternsHolders = holders,
        }));

        var kids = stage.Kids().Select(kid => kid.InPartyHat()).ToList();
        var others = stage.Family.FriendsAmong(kids);
        List<LanternPlayer> players = [.. kids.Select(kid => Player(kid, oneSide: kid == others[0]))];
        kids.ForEach(kid => kid.Node.SetActive(true));
        var father = stage.Figure(stage.Family.TakeAdults().FatherName);
        var parent = father.Add(new LanternsParent
        {
            lanternPoint = stage.Point("Father lights", (BirthdayHolder + 2.2f, Feet - 0.5f)),
            lanternBottomCover = LanternLooks.CoverInHand(father),
            character = father,
        });
        stage.Bind(stage.Add(new CharactersManager { characters = players, parents = [parent] }));
        stage.Add(new ChineseLanternsInitialization
        {
            scaleBirthdayPlayer = BirthdayScale,
            scaleOtherPlayers = OthersScale,
            spawnBirthdayPlayerPoint = stage.Point("Birthday child", (BirthdayHolder - 2.6f, Feet - 0.5f)),
            spawnOtherPlayersPoints = stage.Marks(OtherSpawns),
            spawnParentPoint = stage.Point("Father", (8.4, Feet - 0.6f)),
        });

        var panel = stage.Bind(LanternLooks.Panel(stage));
        var wellDone = stage.WellDone(where.Map);
        // The camera holds the view of the choice, which the nearest holders frame, and the father waits inside it.
        var turnLight = new TurnLightMission
        {
            congratsActionCamera = camera,
            parentPoint = stage.Point("Father waits", (BirthdayHolder + 3.4f, Feet - 0.5f)),
            offset = ChoiceView,
            percent = 0,
        };
        // Back to the close view of the choice, from the lantern hanging at its holder.
        var launch = new LaunchLanternMission { actionCamera = camera, camZoomOffset = ChoiceView - LanternLooks.HoldPoint, closeSize = CloseSize };

        stage.Missions(
            new StartCutSceneMission
            {
                gameLanternCamera = lanternCamera,
                congratsActionCamera = camera,
                startPositionCamera = stage.Point("Camera starts", (0, 13)),
                centerPositionCamera = stage.Point("Camera passes", (0, 6)),
                endPositionCamera = stage.Point("Camera ends", (0, 0)),
                cameraZoomOffset = ChoiceView,
                zoomPercent = 44,
            },
            new SelectLanternMission { choiceLanternsPanel = panel },
            turnLight,
            new SwapToLaunchLanternsMission { actionCamera = camera, swapLeftPoint = stage.Point("Look left", (-5.5, 0)), floor = Floor },
            launch,
            new EndCutSceneMission { gameLanternCamera = lanternCamera },
            new EndGameMission { wellDonePanel = wellDone });
        stage.Add(new ChineseLanternsHelper
        {
            turnLightMission = turnLight,
            launchLanternMission = launch,
            selectLanternPanel = panel,
            touchActivity = stage.Idleness(),
        });

        LanternPlayer Player(Character kid, bool oneSide) => kid.Add(new LanternPlayer
        {
            rootHand = kid.OnBone("Cup"),
            onlyOneSideMoving = oneSide,
            navMeshAgent = kid.Add(new NavAgent()),
            character = kid,
        });
    }

    /// <summary>
    /// The night over the land, taller than anything the camera climbs to; the stars and the far hills follow the camera
    /// part of the way, both across and upwards, and a deep sky behind them fills what they leave open below.
    /// </summary>
    void NightSky(Stage stage)
    {
        var backdrop = stage.Backdrop(where, new() { Night = true, Area = Area, Dressing = Dressing.Full });
        var deep = backdrop.Sky.AddSprite(LanternLooks.Art + "night", Area.Center, order: -1001);
        deep.SortingLayer = SortingLayer.Background;
        deep.Node.LocalScale = (Area.Width / deep.Sprite!.Size.X, (Area.Height + 20) / deep.Sprite.Size.Y);
        deep.Node.Y -= 10;
        backdrop.Sky.Add(new Parallax { speed = StarsPace, verticalSpeed = StarsPace });
        backdrop.Far.Add(new Parallax { speed = HillsPace, verticalSpeed = HillsPace });

        // The islands lie on the sea, so the sea keeps pace with them, and no band of sky opens below them as the camera climbs.
        if (where == Location.Ship)
            backdrop.Middle.Add(new Parallax { speed = HillsPace, verticalSpeed = HillsPace });

        var far = backdrop.Node.AddChild("Far lanterns");
        for (var i = 0; i < FarLanterns; i++)
        {
            // One to each strip of the sky, so that they never bunch up.
            var strip = Area.Width / FarLanterns;
            var at = new Vec2(Area.Left + (i + Rng.Range(0.15f, 0.85f)) * strip, Rng.Range(2.5f, Area.Top - 2));
            var glow = far.AddSprite(LanternLooks.Art + "glow", at, order: FarOrder).Scaled(Rng.Range(0.35f, 0.5f));
            var paper = far.AddSprite(LanternLooks.Picture(Rng.Range(0, LanternLooks.Count)), at, FarOrder + 1)
                .Scaled(Rng.Range(0.16f, 0.24f));
            (glow.SortingLayer, paper.SortingLayer) = (SortingLayer.Background, SortingLayer.Background);
            (glow.Color, paper.Color) = (Palette.Sun.WithAlpha(0.45f), backdrop.Light.WithAlpha(0.8f));
            paper.Add(new Sway { period = Rng.Range(3f, 5f), degrees = 4 });
        }
        far.Add(new Parallax { speed = FarLanternsPace, verticalSpeed = FarLanternsPace });
    }
}
