using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows;
using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation;

/// <summary>The birthday child looks up at a card for each place where the party could be.</summary>
public sealed class ChooseLocationScene : GameScene
{
    static readonly Vec2 RightArrow = (190, 82);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.Map, AmbientLocations.Park);
        stage.Backdrop(Location.Park, new() { Horizon = -2.9f, Dressing = Dressing.None, Festive = true }).Place("rose_bush", (8, -3.6), 0.8f);
        stage.BirthdayChild(at: (-7.4, -4.6)).InPartyHat().Scaled(0.85);
        stage.Bind(new ChooseLocationSoundManager());
        stage.Bind(new ChooseLocationDictorManager());

        var content = stage.Canvas.AddRect("Window", at: (0, 50)).AddRect("Strip");
        content.Node.Parent!.SiblingIndex = 0;
        stage.Bind(content.Add(new ScrollDrag { content = content }));
        stage.Bind(new LocationScrollRect
        {
            locationViews = [.. Enum.GetValues<Location>().Where(where => SceneDirector.CanLoad(where.Map.ToString())).Select(Card)],
            content = content,
            viewOffSet = 110,
            snapSpeed = 10,
            scaleOffSet = 2.4f,
            scaleSpeed = 15,
        });
        stage.Add(new ChooseLocationMediator());
        stage.Add(new ScrollsArrowMediator
        {
            scrollArrows = [Arrow(stage, ArrowDirection.Left, RightArrow.WithX(-RightArrow.X)), Arrow(stage, ArrowDirection.Right, RightArrow)],
        });
    }

    static LocationView Card(Location where)
    {
        var card = Node.Template("Cards").AddButton($"maps/locations/{where.ToString().ToLowerInvariant()}");
        card.PressedScale = 0.96f;
        card.Add(new ButtonClickSound());
        var view = card.Add(new LocationView());
        card.Add(new NextSceneViewButton { sceneName = where.Map, locationView = view });
        return view;
    }

    static ScrollArrow Arrow(Stage stage, ArrowDirection direction, Vec2 at) =>
        stage.Canvas.AddRoundButton(direction == ArrowDirection.Left ? "left" : "right", Anchor.Bottom, at)
            .Add(new ScrollArrow { arrowDirection = direction });
}
