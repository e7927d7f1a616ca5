using Stories.Childrens.Beach.Cocktails.Missions;
using Stories.Childrens.Beach.Cocktails.Tutorial;
using Stories.Childrens.Beach.Cocktails.UI;

namespace Stories.Childrens.Beach.Cocktails;

/// <summary>
/// The beach bar: children come up one after another, each wishing a fruit; the child drops it into the juicer, works the
/// lever until the glass is full and hands it over.
/// </summary>
sealed class CocktailsScene : GameScene
{
    /// <summary>Rounds after the first: four customers in all.</summary>
    public const int LoopsCount = 3;

    /// <summary>Presses of the lever a glass.</summary>
    public const int Turnover = 4;

    /// <summary>The loop runs from the customer's walk up to the bar to their walk away.</summary>
    public const int LoopExitIndex = 1;
    public const int LoopEnterIndex = 7;

    const float Ground = -4.5f;
    const float CounterX = 1.4f;
    const float CounterWidth = 8.6f;
    const float CounterTop = Ground + 2.7f;
    const float CustomerSpeed = 3;

    static readonly Vec2 CustomerAt = (-4.4, Ground);
    static readonly Vec2 JuicerFoot = (2.3, CounterTop);

    /// <summary>A boat nearer than the backdrop's own, which sails across the sea behind the bar, in from the left each time.</summary>
    static readonly Vec2 BoatFrom = (-10.5, 1.1), BoatTo = (10.5, 1.1);
    const float BoatScale = 0.85f, BoatSeconds = 40;

    static readonly (CocktailIngredientName Name, Color Juice)[] Fruits =
    [
        (CocktailIngredientName.Pear, new Color(0.45f, 0.55f, 0.05f)),
        (CocktailIngredientName.Cherry, new Color(0.55f, 0f, 0.12f)),
        (CocktailIngredientName.Raspberries, new Color(0.6f, 0.05f, 0.3f)),
        (CocktailIngredientName.Strawberries, new Color(0.65f, 0.04f, 0.1f)),
        (CocktailIngredientName.Apple, new Color(0.62f, 0.42f, 0.04f)),
        (CocktailIngredientName.Berry, new Color(0.2f, 0.14f, 0.55f)),
        (CocktailIngredientName.Pineapple, new Color(0.66f, 0.48f, 0f)),
    ];

    /// <summary>Small enough for the seven cards to stand in the screen's height, each still wider than a fingertip.</summary>
    const float TrayScale = 0.72f;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapBeach, AmbientLocations.Beach);
        var backdrop = stage.Backdrop(Location.Beach, new() { Horizon = 0.6f, Sun = (-5.6, 3.6) });
        var boat = backdrop.Place("sailboat", BoatFrom, BoatScale).Node;
        boat.Add(new RepeatedlyMovement { finalPosition = stage.Point("Boat gone", BoatTo), time = BoatSeconds, loopType = LoopType.Restart });
        var world = stage.World;
        stage.Bind(new BeachCocktailsSoundManager());

        world.AddCounter((CounterX, Ground), CounterWidth);
        var customers = stage.Kids(at: (-11, Ground));
        foreach (var customer in customers)
            customer.SetMoveSpeed(CustomerSpeed);
        var family = stage.Family;
        var queue = new List<Character> { family.ChildAmong(customers) };
        queue.AddRange(family.FriendsAmong(customers).OrderBy(_ => Rng.Range(0, 1000)).Take(LoopsCount));

        var hand = stage.Point("Customer's hand", CustomerAt - customers[0].offsetToTakeItemWithHand);
        var juicer = world.AddJuicer(JuicerFoot, hand, Turnover, out var cupPlace);
        var outline = world.AddSprite(BarTemplates.Art + "bar#dotted", hand.Position - (0, 0.55), 60);
        outline.Node.LocalScale = (0.8, 0.8);

        var cups = stage.Add(new CupsHolder());
        foreach (var _ in Enumerable.Range(0, LoopsCount + 1))
            cups.entities.Add(cups.Node.AddCocktailGlass(BarTemplates.Art + "bar#dotted"));
        var puff = stage.Add(new ParticlesLauncher { particles = [world.AddParticles(ParticleRecipes.Dust)] });
        var bubble = world.AddWishCloud(CustomerAt + (0.9, 3.1), new CocktailWishBubble());
        bubble.targetSprite = bubble.content.AddSprite(BarTemplates.FruitPicture(CocktailIngredientName.Apple), order: 1);

        var ingredients = new CocktailIngredients
        {
            possibleIngredients = [.. Fruits.Select(fruit => new CocktailIngredient(fruit.Name, BarTemplates.FruitPicture(fruit.Name), fruit.Juice))],
        };
        var panel = FruitTray(stage);

        stage.Bind(stage.Add(new Bar { characterPosition = stage.Point("At the bar", CustomerAt), cupPosition = cupPlace }));
        stage.Bind(juicer);
        stage.Bind(cups);
        stage.Bind(stage.Add(new CocktailCharacters { spawnPoint = stage.Point("Coming in", (-11, Ground)), entities = queue }));
        stage.Bind(new JuiceFlowSettings { juiceFlowSettingsVos = [new(BarTemplates.CupName, BarTemplates.StreamToCup())] });
        stage.Bind(bubble);
        stage.Bind(ingredients);
        stage.Bind(panel);
        stage.Bind(stage.Add(new CocktailIngredientViewer()));
        stage.Bind(puff);
        var progress = stage.Bind(stage.Canvas.AddProgressBar());
        stage.Bind(stage.Add(new Dictor()));
        stage.Bind(stage.Add(new DottedLineCup { image = outline }));
        var requester = stage.Bind(new CocktailRequester(ingredients, bubble));
        stage.WellDone(Scenes.MapBeach);

        var missions = stage.Missions(
            new MissionControllerLooped { loopsCount = LoopsCount, loopExitIndex = LoopExitIndex, loopEnterIndex = LoopEnterIndex },
            new CocktailsCutsceneMission(),
            new PresentCharacterMission(),
            new SelectIngredientMission(),
            new LoadIngredientsMission(),
            new PutCupOnATableMission(),
            new DoCocktailMission(),
            new CollectCocktailMission(),
            new LeaveCurrentCharacterMission { exit = (13, Ground) },
            new EndMission());
        stage.Bind(missions);
        stage.Bind<MissionController>(missions);
        progress.Show(Retractable.SlideSeconds);

        stage.Add(new CocktailsTutorialKernel
        {
            touchActivity = stage.Idleness(),
            requester = requester,
            panel = panel,
            missionController = missions,
            cocktailer = juicer,
            fingerDragTarget = hand,
        });
    }

    /// <summary>
    /// The tray of fruits on the right, out of sight until the first wish. Every fruit has its card in sight at once, so
    /// that no wish hides below the edge and no card is cut.
    /// </summary>
    static CocktailIngredientsPanel FruitTray(Stage stage)
    {
        var tray = new Tray(stage.Canvas, Anchor.Right, cards: Fruits.Length);
        tray.Frame.Node.LocalScale = Vec2.One * TrayScale;
        var holders = tray.Holders(stage.Add(new IngredientFabric()), new IngredientHolder());
        var panel = tray.Frame.Sliding(new CocktailIngredientsPanel { holders = holders, viewport = tray.ScrollView.Node.Require<UiRect>() });
        panel.Add(new IngredientLoader { panel = panel, ingredientViews = [.. Fruits.Select(fruit => BarTemplates.Fruit(fruit.Name))] });
        return panel;
    }
}
