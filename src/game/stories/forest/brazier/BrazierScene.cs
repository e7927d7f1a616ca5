using Bunting.Game.Metagame.Maps;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Missions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;
using SpriteFader = Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI.SpriteFader;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene;

/// <summary>A cook-out in the forest: fan the coals, fill three skewers and roast them.</summary>
sealed class BrazierScene : GameScene
{
    const int FaderOrder = -1;
    const int OnlookerOrder = -20;

    static readonly float[] SkewerColumns = [-2, 0, 2];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapForest, AmbientLocations.Forest);
        var onlookers = Clearing(stage);
        stage.Bind(new BrazierSoundManager());
        stage.Bind(new BrazierDictorManager());
        stage.Bind(stage.Canvas.AddTimer());
        stage.MapCamera(seconds: 0.9f);

        List<Skewer> skewers = [.. SkewerColumns.Select(x => stage.Skewer(at: (x - 1, -8)))];
        stage.Brazier(skewers, preview: (-1, 0), places: SkewerColumns.Select(x => new Vec2(x, -0.3f)));
        stage.FoodTray();
        stage.HeatGauge();
        stage.Fan(at: (6.45, -4.1), heat: 16);
        stage.Spray(at: (-6.5, -4), cooling: 25);

        var flareUp = stage.FlareUp();
        stage.Bind(new DegreeController
        {
            permanentDecline = 0.025f,
            stateOfDegrees = [new(flareUp, StartValue: 80, EndValue: 100)],
        });

        var shade = Shade(stage);
        List<MealPart> pieces = [.. Food.Kinds.Select(SkewerTemplates.Piece)];
        var missions = stage.Missions(
            new MissionController { nextScene = Scenes.BrazierSecondScene },
            new BurningBrazierMission(),
            new SelectSkewerItemsMission { skewers = skewers, meals = pieces, background = shade, onlookers = onlookers },
            new SkewerRotateMission { fireBrazierAction = flareUp, fryingTime = 50 });
        stage.Add(new BrazierTutorialController
        {
            touchActivity = stage.Idleness(),
            missionController = missions,
        });
    }

    /// <summary>The forest clearing, and those who watch the cooking from either side.</summary>
    static List<Renderer> Clearing(Stage stage)
    {
        var backdrop = stage.Backdrop(Location.Forest, new() { Horizon = 1.5f, Sun = (3.2, 3.2), Dressing = Dressing.Full });
        // None of what the frame at the edges already shows, so that no piece comes twice in the view.
        backdrop.Place("forest/map/flowers", at: (-4.9, -4.6), 0.9f);
        backdrop.Place("brown_mushrooms", at: (4.8, -4.7), 0.7f);
        backdrop.Place("bush", at: (-8.3, -2.4), 0.55f);
        var child = stage.BirthdayChild(at: (-5.9, -0.2), OnlookerOrder).InPartyHat().Scaled(0.95);
        var father = stage.Figure(stage.Family.TakeAdults().FatherName, at: (5.7, 0.1), OnlookerOrder, Direction.Left).Scaled(0.9);
        return [child.SkeletonAnimation, father.SkeletonAnimation];
    }

    /// <summary>A clear sheet as large as the view, which dims all but the skewer being filled.</summary>
    static SpriteRenderer Shade(Stage stage)
    {
        var shade = stage.Bind(stage.Dimmer<SpriteFader>(FaderOrder, depth: 0.52f, seconds: 0.7f));

        // A skewer on its way to the coals has the same order, and is to stay in front.
        shade.Node.SiblingIndex = 0;
        return shade.Node.Require<SpriteRenderer>();
    }
}
