using Bunting.Game.Metagame.Decorations;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Game.Metagame.Maps;

/// <summary>What the four maps have in common, so that a map's scene states only its scenery, places and missions.</summary>
public sealed class MapKit
{
    /// <summary>The camera's size when it shows the whole map, from the origin.</summary>
    public const float Overview = 7.5f;

    const int StoriesBeforeTheCakeIsOffered = 3;
    const int StoriesBeforeTheCakeIsDue = 6;
    const float SecondsBeforeShuffle = 12;
    const float SecondsBeforeAStory = 45;

    /// <summary>The whole map: 26.7 by 15 units.</summary>
    public static readonly Rect View =
        Rect.FromCenter(Vec2.Zero, BackdropOptions.View.Size * (2 * Overview / BackdropOptions.View.Height));

    readonly Stage stage;
    readonly Location where;

    /// <summary>
    /// Of the stories that the map is meant for, those that can be loaded get a button; no button covers the landmarks,
    /// given in the map's units.
    /// </summary>
    public MapKit(Stage stage, Location where, Scenes[] stories, params Rect[] landmarks)
        : this(stage, where, stories, landmarks, Vec2.Zero, Overview)
    {
    }

    /// <summary>A map whose whole is seen from elsewhere than the origin, or from nearer or farther than the others.</summary>
    public MapKit(Stage stage, Location where, Scenes[] stories, Rect[] landmarks, Vec2 overviewCentre, float overviewSize)
    {
        (this.stage, this.where) = (stage, where);
        (OverviewCentre, OverviewSize) = (overviewCentre, overviewSize);
        stage.StoryFrame(Scenes.ChooseLocation, where.Ambience);
        stage.CoinCounter();
        stage.MapCamera(seconds: 1.2f).SetPosition(overviewCentre, overviewSize);

        Background = stage.Sprite("ui/white");
        (Background.DrawMode, Background.Size, Background.Enabled) = (DrawMode.Sliced, View.Size, false);

        var rows = stage.Canvas.Add(new StoryRows { stories = stories, landmarks = [.. landmarks.Select(OnScreen)] });
        var buttons = stage.Canvas.AddStoryButtons(rows, [.. stories.Where(story => SceneDirector.CanLoad(story.ToString()))]);
        Ui = stage.Canvas.AddMapInterface(buttons);
        stage.Bind(new ProgressController
        {
            miniGameButtonProgresses = buttons,
            countToPossibilityNextState = Math.Min(StoriesBeforeTheCakeIsOffered, buttons.Count),
            countToNextState = Math.Min(StoriesBeforeTheCakeIsDue, buttons.Count),
        });

        var shuffle = stage.Add(new InteractiveTouchActivity { timeForNonActivity = SecondsBeforeShuffle });
        Interactivity = stage.Bind(new InteractivityController { touchActivity = shuffle });
        stage.Add(new InteractiveMediator { interactivePlaces = Interactivity.interactivePlaces });
    }

    /// <summary>Where the camera stands when it shows the whole map.</summary>
    public Vec2 OverviewCentre { get; }

    /// <summary>The camera's size when it shows the whole map.</summary>
    public float OverviewSize { get; }

    /// <summary>What the camera shows of the whole map.</summary>
    public Rect Seen => Rect.FromCenter(OverviewCentre, View.Size * (OverviewSize / Overview));

    /// <summary>Where a box of the map lies on the screen, in pixels from the bottom left, while the whole map is seen.</summary>
    public Rect OnScreen(Rect box)
    {
        var scale = Screen.Height / (2 * OverviewSize);
        var middle = new Vec2(Screen.Width, Screen.Height) / 2;
        return Rect.FromCorners(middle + (box.Min - OverviewCentre) * scale, middle + (box.Max - OverviewCentre) * scale);
    }

    /// <summary>An unseen picture as large as <see cref="View"/>, for the missions that fit the camera to one.</summary>
    public SpriteRenderer Background { get; }

    public UIMediator Ui { get; }

    public InteractivityController Interactivity { get; }

    /// <summary>One more place of the map. The children begin on the places in the order in which they were added.</summary>
    public InteractivePlace Place(
        InteractActionName action, Vec2 at, Direction facing = Direction.Right, params Component[] props)
    {
        var place = stage.Place(action, at, facing, props);
        Interactivity.interactivePlaces.Add(place);
        return place;
    }

    /// <summary>Scenery that answers a press once the map is open. Its node needs a collider.</summary>
    public T Tappable<T>(T thing) where T : InteractiveObjectBase
    {
        Interactivity.interactiveObjects.Add(thing);
        return thing;
    }

    /// <summary>
    /// All seven children, out of sight until a mission picks some. Each needs an action for every kind of place.
    /// </summary>
    public CharacterContainer Kids(Func<InteractiveActionBase[]> actions)
    {
        var kids = stage.LivingKids(where.Ground, actions);
        kids.characters.ForEach(child => child.Carriable());
        return kids;
    }

    /// <summary>
    /// Comes after the decorations are placed: adds their buttons along the bottom from the left corner, and wires the
    /// missions that lead on to the cake.
    /// </summary>
    public MissionController Missions(MissionBase[] arrival, BeginMapMission begin)
    {
        var decor = stage.DecorationChoice();
        Ui.consumablePanelController = decor.Panel;
        (begin.uiMediator, begin.groupButtonPulsation) = (Ui, decor.Pulsation);
        begin.autoChangerScene = stage.Add(new AutoChangerScene
        {
            touchActivity = stage.Add(new SceneChangerTouchActivity { timeForNonActivity = SecondsBeforeAStory }),
            beginMission = begin,
            miniGameButtons = Ui.sceneButtons,
        });
        return stage.Missions(new MissionController { nextScene = Scenes.CookingCake }, [.. arrival, begin]);
    }
}
