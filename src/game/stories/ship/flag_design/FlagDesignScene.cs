/*
 * Builds the whole scene in one pass, from the deck and preview flag to the choice panel, the
 * hoist and the watching children, then hands the pieces to two missions, designing first and
 * raising second. A choice goes from the panel to FlagController, which repaints the preview and
 * saves the number through FlagLoader; the hoisted flag is dressed from those saved numbers. Both
 * missions share one FlagHelper, and the order of the steps matters because later objects take
 * earlier ones.
 */
using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;
using Stories.Childrens.Boat.FlagDesign.Hints;
using Stories.Childrens.Boat.FlagDesign.Hoisting;
using Stories.Childrens.Boat.FlagDesign.Missions;
using Stories.Childrens.Boat.FlagDesign.Sounds;
using Stories.Childrens.Boat.FlagDesign.Staging;

namespace Stories.Childrens.Boat.FlagDesign;

/// <summary>
/// The ship's flag: on deck beside the mast the child picks a form, a colour and a picture for it, and then hoists it with
/// the winch while friends watch.
/// </summary>
sealed class FlagDesignScene : GameScene
{
    const float Horizon = -1.5f;
    const int MastOrder = 2;
    const int PreviewOrder = 4;
    const float PreviewScale = 1.2f;
    const float FlagScale = 0.85f;

    static readonly Vec2 MastFoot = (-2.4, -3.2);

    /// <summary>Where the flag's cloth meets the mast, for the preview and at the foot and the top of the hoist.</summary>
    static readonly Vec2 PreviewHoist = (-2.25, 2.6);

    static readonly Vec2 FootHoist = (-2.25, -0.2);
    /// <summary>
    /// Shares its x with FootHoist, so the flag rises straight along the mast, from -0.2 to 4.3,
    /// which is 4.5 units.
    /// </summary>
    static readonly Vec2 TopHoist = (-2.25, 4.3);

    /// <summary>The middle of the picture on the cloth, as the rig's picture slot has it.</summary>
    static readonly Vec2 DesignAt = (1.94, -1.39);

    static readonly Vec2 WinchPlace = (1.9, -3.1);
    static readonly Vec2 WinchAway = (1.9, -8);

    static readonly Vec2 BirthdayPlace = (-5, -4.4);
    /// <summary>
    /// One friend stands at each place, and Build asks for one child more than there are places:
    /// three places make four children.
    /// </summary>
    static readonly Vec2[] FriendPlaces = [(-7.1, -3.9), (5.1, -4.3), (7.3, -3.8)];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipMap, AmbientLocations.Ship);
        stage.Backdrop(Location.Ship, new() { Horizon = Horizon, Festive = true });
        stage.Sprite(FlagChoices.Pictures + "mast", MastFoot, MastOrder);

        stage.Bind(new FlagDesignSoundManager());
        var dictor = stage.Bind(stage.Add(new FlagDesignDictorManager()));
        var camera = stage.Camera.Add(new CameraController { cam = stage.Camera, defaultSpeed = 1.5f });

        var preview = stage.World.AddChild("Flag design", PreviewHoist);
        preview.LocalScale = Vec2.One * PreviewScale;
        var cloth = preview.AddSprite(FlagChoices.Pictures + "form_0", order: PreviewOrder);
        var picture = preview.AddSprite(FlagChoices.Pictures + "design_0", DesignAt, PreviewOrder + 1);
        // Cleared so that the flag starts with no picture; the first picture choice fills it
        // through SetData.
        picture.Sprite = null;
        var panel = FlagPanel.Add(stage, dictor);
        // The cloth is listed under both form and colour, each entry with its own FirstChange. The
        // first form therefore paints it white, coral then tints it, and a second form changes
        // only the shape and stays coral.
        stage.Add(new FlagController
        {
            panel = panel,
            flagDesignCollection = FlagChoices.Collection,
            imageTypes = [new(ItemType.Flag, cloth), new(ItemType.Color, cloth), new(ItemType.Image, picture)],
            preview = preview.Add(new PreviewSlot()),
        });

        var kids = stage.Family.InitializeKidsCharactersOnScene(1 + FriendPlaces.Length);
        var birthdayChild = stage.Figure(kids[0], BirthdayPlace, facing: Direction.Right).InPartyHat();

        var flagUp = stage.Point("Flag up");
        // Whatever hangs under this node, the friends included, stays out of play until it is
        // switched on; the birthday child stands outside it and is there from the start.
        flagUp.SetActive(false);
        var hoisting = new HoistingDeck(flagUp, FootHoist, TopHoist, FlagScale, WinchAway);
        // Made into a list because it is read twice below, for the watchers and for the framing; a
        // lazy query would create the friends again.
        var friends = kids.Skip(1).Select((name, index) =>
        {
            var at = FriendPlaces[index];
            // Friends look towards the mast at x -2.4: the one at -7.1 faces right, those at 5.1
            // and 7.3 face left.
            var friend = stage.Figure(name, at, facing: at.X < MastFoot.X ? Direction.Right : Direction.Left).InPartyHat();
            friend.Node.SetParent(flagUp);
            return friend;
        }).ToList();
        var watchers = flagUp.Add(new CharactersAnimation { standing = [birthdayChild.Watching(), .. friends.Select(friend => friend.Watching())] });

        var idleness = stage.Idleness();
        var designHint = stage.Add(new DesignHint { touchActivity = idleness, panel = panel, pulses = true });
        var helper = stage.Add(new FlagHelper { touchActivity = idleness, designHint = designHint, pen = hoisting.Knob });

        stage.Missions(
            new FlagDesignMission { panel = panel, flagHelper = helper, flagUp = flagUp, flagDesign = preview },
            new FlagRaisingMission
            {
                rotatorController = hoisting.Rotator,
                winch = hoisting.Winch,
                winchPlace = WinchPlace,
                charactersAnimation = watchers,
                mainCamera = camera,
                wellDone = stage.WellDone(Scenes.ShipMap),
                flagHelper = helper,
                flagUpMover = hoisting.Mover,
                wellDoneShowTime = 7,
                delayZoomTime = 1.2f,
                // Up to the flag on the breeze, above the heads, which it leaves out of sight rather than cut.
                finishCameraPos = (-0.4, 2.25),
                cameraZoom = 2.75f,
                framed = [birthdayChild.SkeletonAnimation, .. friends.Select(friend => friend.SkeletonAnimation)],
            });
    }
}
