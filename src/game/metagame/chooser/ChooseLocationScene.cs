/*
 * Builds the scene in which the child picks a place for the party. The strip of cards, its drag
 * and the two sound managers are bound to the stage, and the components take them through their
 * Construct methods. Two mediators then join the parts: one turns a tap on a card into a change of
 * scene, the other connects the arrows with the strip.
 */
using Bunting.Game.Foundation.Panels;
using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows;
using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation;

/// <summary>The birthday child looks up at a card for each place where the party could be.</summary>
public sealed class ChooseLocationScene : GameScene
{
    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.Map, AmbientLocations.Park);
        Garden(stage);
        stage.BirthdayChild(at: (-7.4, -4.6)).InPartyHat().Scaled(0.85);
        stage.Bind(new ChooseLocationSoundManager());
        stage.Bind(new ChooseLocationDictorManager());

        var content = stage.Canvas.AddRect("Window", at: (0, 50)).AddRect("Strip");
        content.Node.Parent!.SiblingIndex = 0;
        stage.Bind(content.Add(new ScrollDrag { content = content }));
        // The cards follow the order of the Location values, and a location whose map cannot be
        // loaded gets none.
        stage.Bind(new LocationScrollRect
        {
            locationViews =
                [.. Enum.GetValues<Location>().Where(where => SceneDirector.CanLoad(where.Map.ToString())).Select(Card)],
            content = content,
            viewOffSet = 85,
            snapSpeed = 10,
            scaleOffSet = 2.85f,
            scaleSpeed = 15,
        });
        stage.Add(new ChooseLocationMediator());
        stage.Add(new ScrollsArrowMediator
        {
            scrollArrows = [Arrow(stage, ArrowDirection.Left, (-190, 82)), Arrow(stage, ArrowDirection.Right, (190, 82))],
        });
    }

    static void Garden(Stage stage)
    {
        var backdrop = stage.Backdrop(
            Location.Park, new() { Horizon = -2.9f, Sun = (-4.9, 2.7), Dressing = Dressing.None, Festive = true });
        backdrop.Place("rose_bush", (7.9, -3.9), 0.8f);
        backdrop.Place("tulips", (5.8, -4.5), 0.7f);
        backdrop.Place("daisies", (0, -4.3), 0.7f);
        backdrop.Place("scenery/balloons", (-5.9, -4.3), 0.75f).Add(new Sway { degrees = 4 });
    }

    static LocationView Card(Location where)
    {
        // The picture is found by the value's name in lower case, so a new Location needs a
        // picture of that name. The invariant form keeps the path the same whatever the device's
        // language.
        var card = Node.Template("Cards").AddButton($"maps/locations/{where.ToString().ToLowerInvariant()}");
        card.PressedScale = 0.96f;
        card.AddImage("ui/buttons/play", Anchor.Bottom, (0, 14), (92, 92));
        card.Add(new ButtonClickSound());
        var view = card.Add(new LocationView());
        card.Add(new NextSceneViewButton { sceneName = where.Map, locationView = view });
        return view;
    }

    /// <summary>
    /// The direction picks both the picture and the way the strip will move, so the two cannot
    /// disagree.
    /// </summary>
    static ScrollArrow Arrow(Stage stage, ArrowDirection direction, Vec2 at) =>
        stage.Canvas.AddRoundButton(direction == ArrowDirection.Left ? "left" : "right", Anchor.Bottom, at)
            .ClearOfBanner()
            .Add(new ScrollArrow { arrowDirection = direction });
}
