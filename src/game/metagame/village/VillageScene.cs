/*
 * Builds the village: the scenery, five homes, and then the components that run the choice. Home
 * assembles a house from its picture, a sign with the residents' portraits and a hidden child for
 * each resident. A tap on a house goes to UIController, which brings the children out; a tap on a
 * child goes to BirthdayPersonInstaller, and after the name is spoken MapSceneLoader switches to
 * the choice of location. AutoCharacterChooser starts the same course when nobody touches the
 * screen.
 */
using Bunting.Game.Foundation.Panels;
using Bunting.Game.Metagame.Buttons;
using static Characters.Names;
using SpriteFader = Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI.SpriteFader;

namespace Map;

/// <summary>The five homes of the seven friends, where the child picks whose birthday it is.</summary>
sealed class VillageScene : GameScene
{
    const int HouseOrder = 10;
    const int SignOrder = 20;
    /// <summary>
    /// Houses and signs, at 10 to 21, lie under the dimming, while the children, with their glow at
    /// 109, stay bright above it. New parts of a child must keep above 100.
    /// </summary>
    const int DimmingOrder = 100;
    const int ChildOrder = 110;
    const float ChildSpacing = 3;
    const float SignSpacing = 1.75f;

    /// <summary>A sign pulses up to its full size from this.</summary>
    const float SignRestScale = 0.88f;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(Scenes.MainMenu, Location.Park.Ambience);
        Scenery(stage);

        // Kept apart from the list because this is also the house that AutoCharacterChooser opens.
        var foxes = Home(stage, "foxes", (0, 0.2), Lirrel, Pimbo, Drubbo);
        // The homes are listed from left to right, x from -5.6 to 5.6. UIController grows them in
        // this order, and the sign pulsation gets its buttons in it too.
        List<House> houses =
        [
            Home(stage, "rabbit", (-5.6, 0.2), Nivvy),
            Home(stage, "bear", (-3.3, -4.05), Pernie),
            foxes,
            Home(stage, "otter", (3.5, -4.05), Bozzle),
            Home(stage, "raccoon", (5.6, 0.2), Tikko),
        ];

        stage.Bind(new MapSoundManager());
        stage.Bind(new MapDictorManager());
        stage.Bind(new TouchActivity { timeForNonActivity = 20 });
        stage.Add(new MapSceneLoader { nextScene = Scenes.ChooseLocation });
        // The installer is bound as well as assigned, since BirthdayCheer and MapSceneLoader
        // receive it by injection. They must share one instance, or they would miss the choice
        // made here.
        stage.Add(new AutoCharacterChooser
        {
            targetHouse = foxes,
            birthdayPersonInstaller = stage.Bind(new BirthdayPersonInstaller()),
            uiController = stage.Add(new UIController
            {
                houses = houses,
                spriteFader = Dimming(stage),
                clickObserver = stage.Add(new ClickObserver()).Touchable(BackdropOptions.View.Size),
                groupButtonPulsation = stage.Add(new GroupButtonPulsation
                {
                    buttons = houses.ConvertAll(house => house.playButton),
                    duration = 0.35f,
                    interval = 0.55f,
                }),
            }),
        });
    }

    static void Scenery(Stage stage)
    {
        var backdrop = stage.Backdrop(Location.Park, new() { Horizon = 1.3f, Sun = (2.7, 4.05), Dressing = Dressing.None });
        stage.Sprite("village/lanes", (0, -1.6), order: -600).SortingLayer = SortingLayer.Background;
        backdrop.Place("poplar", (-3, 1), 0.62f);
        backdrop.Place("blossom_tree", (2.9, 1), 0.48f);
        backdrop.Place("tree", (-8.3, 0.7), 0.55f);
        backdrop.Place("poplar", (8.5, 0.6), 0.7f);
        backdrop.Place("apple_tree", (-7.7, -4.3), 0.6f);
        backdrop.Place("bench", (7.4, -2.9), 0.7f);
        backdrop.Place("rose_bush", (8.1, -4.7), 0.9f);
        backdrop.Place("lamp", (0.95, -3.1), 0.5f);
        backdrop.Place("tulips", (-6.2, -4.9), 0.7f);
        backdrop.Place("sunflower", (-0.9, -2.9), 0.5f);
        backdrop.Place("daisies", (1, -4.8), 0.7f);
    }

    static SpriteFader Dimming(Stage stage) => stage.Dimmer<SpriteFader>(DimmingOrder, depth: 0.65f, seconds: 0.6f, margin: 1);

    static House Home(Stage stage, string picture, Vec2 at, params Names[] kids)
    {
        var house = stage.Sprite("village/" + picture, at, HouseOrder).Touchable((4.9, 4.3), (0, 1.65)).Node;
        // Three children stand at -3, 0 and 3 from the middle of their house; a single child
        // stands at 0.
        var children = kids.Select((kid, i) => Child(house, kid, FromMiddle(i, kids.Length) * ChildSpacing)).ToList();
        var sign = Sign(house, kids);
        // The sign's collider grows with the family: 1.75 * 3 + 0.3 makes 5.55 for three children
        // and 2.05 for one. It is handed over with the house's own collider so that both go on and
        // off together.
        return house.Add(new House
        {
            characters = children.ConvertAll(child => child.Child),
            groupButtonPulsation = house.Add(
                new GroupButtonPulsation { buttons = children.ConvertAll(child => child.Button), interval = 0.2f }),
            playButton = sign,
            coll =
            [
                house.Require<Collider>(),
                sign.Add(new BoxCollider { Size = (SignSpacing * kids.Length + 0.3, 2), IsTrigger = true }),
            ],
        });
    }

    // The faces tell who lives there.
    static Node Sign(Node house, Names[] kids)
    {
        // A family's sign hangs in the middle, 0.45 below the house's origin; a single child's
        // stands 1.45 to the right and 0.2 above it.
        var sign = house.AddChild("Play button", (kids.Length > 1 ? 0 : 1.45, kids.Length > 1 ? -0.45 : 0.2)).ClearOfBanner();
        // This has to be set before the House component is added, whose Awake records it as the
        // scale to come back to.
        sign.LocalScale = Vec2.One * SignRestScale;
        foreach (var (i, kid) in kids.Index())
        {
            var x = FromMiddle(i, kids.Length) * SignSpacing;
            var button = sign.AddSprite("ui/buttons/blank_green", (x, 0), SignOrder).Scaled(1.1);
            button.Node.AddSprite(CharacterIcons.Portraits.GetSprite(kid), (0, 0.1), SignOrder + 1).Scaled(0.6);
        }
        return sign;
    }

    /// <summary>
    /// Returns the button beside the child because the house pulses the one and shows or hides the
    /// other.
    /// </summary>
    static (CharacterInHouse Child, Node Button) Child(Node house, Names kid, float x)
    {
        // In the upper row the child stands lower, so that the hat stays in view when it jumps.
        var node = house.AddChild(kid.ToString(), (x, house.Y > 0 ? 0.7 : 1.6));
        node.AddSprite("ui/glow", order: ChildOrder - 1).Scaled(1.6);
        // Children right of the centre look left and the others look right, so the outer homes
        // face inwards. The confetti does not play on enabling, since BirthdayCheer sets it off
        // when this child is chosen.
        node.Add(new BirthdayCheer
        {
            child = node.AddFigure(kid, (0, -1.3), ChildOrder, house.X > 0 ? Direction.Left : Direction.Right),
            confetti = node.Add(
                new ParticleEmitter { Effect = ParticleRecipes.Confetti, SortingOrder = ChildOrder + 2, PlayOnEnable = false }),
        });
        // The button is a node of its own, so its pulsing does not fight with CharacterInHouse,
        // which scales the parent. It has no touch area; the child's covers the tap.
        var button = node.AddChild("Button", (1, -1.25)).ClearOfBanner();
        button.AddSprite("ui/buttons/play", order: ChildOrder + 1).Scaled(0.7);
        return (node.Add(new CharacterInHouse { character = kid }).Touchable((2.9, 4.2)), button);
    }

    /// <summary>
    /// Gives places one apart, centred on zero: -1, 0 and 1 for three, -0.5 and 0.5 for two.
    /// Dividing by 2f keeps the half that integer division would drop.
    /// </summary>
    static float FromMiddle(int index, int count) => index - (count - 1) / 2f;
}
