/*
 * Puts together the birthday table scene and lists its missions: arrival, seating, the candles and
 * the closing scene. Build makes the table, children and parents first, because the later
 * components and missions are handed their chairs, candles and nodes. Speech, arrows and
 * celebration are not part of the missions but hang on their start and stop events. The birthday
 * child is kids[0] throughout, and the first parent in the array is the one who gets the cake.
 */
using Additions.Utils;
using Bunting.Game.Metagame.Maps;
using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;
using Game.Stories.CookingCake.Cakes;

namespace Stories.Childrens.Congrats;

/// <summary>The birthday table: carry the guests to their chairs, then swipe the candles out.</summary>
sealed class BirthdayTableScene : GameScene
{
    const float SeatAboveOrigin = 0.42f;
    const float ParentsPace = 2.4f;
    const float CakeScale = 0.3f;

    static readonly Vec2 Middle = (0, -1);
    static readonly Vec2 Hands = (1.65, 1.6);
    static readonly Vec2 MotherStart = (-8.6, -4.3);
    static readonly Vec2 FatherStart = (8.4, -4.3);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MainMenu, AmbientLocations.Park);
        var ground = new PartyGround(stage, Location.Park);
        var rug = ground.Rug((0, -3.9)).Scaled(1.66);
        var camera = stage.MapCamera(seconds: 2).SetPosition(Middle, orthoSize: 3.1f);
        var table = new LaidTable(stage, ground);
        var kids = Kids(stage);
        // Relies on Kids putting the birthday child first, as the final cutscene does below.
        KeepInHat(kids[0].Person);
        var parents = Parents(stage);
        stage.Add(new InteractiveMediator { interactivePlaces = table.Chairs });

        var master = stage.Add(new SittingMaster
        {
            charactersToSit = [.. kids],
            sittingProgress = stage.Add(new ProgressCounter()),
            initialPositions = [stage.Mark((-4, -5.9)), stage.Mark((0.2, -6)), stage.Mark((4.2, -5.9))],
        });
        // Both missions are made ahead of the list, because the minigame, the prompts and the
        // celebration need them before they run.
        var (seating, candles) = (new MissionSitCharacters { master = master }, new CandlesMission());
        // The goal is taken from the table's own candles, so changing their number there needs no
        // change here.
        stage.Add(new CandlesMinigame { candlesMission = candles, candlesToFinish = table.Candles.Count });
        Prompt(seating, candles, kids, table.Arrows);

        var confetti = stage.Celebration();
        // Attached before the missions are handed to the stage, so that the stop event finds its
        // handler.
        candles.OnMissionStop += () => Celebrate(kids, confetti);
        stage.Missions(
            new MissionInitialize
            {
                initialiser = stage.Add(new CongratsInitialiser
                {
                    childsParentsArray = [new(stage.Family.BirthdayPerson, parents)],
                    cakeLoader = stage.Add(new CakeRecipeLoader()),
                    readyMadeCakes = Bakery.ReadyMade(),
                }),
                initialSitter = stage.Add(new InitialSitter
                {
                    allCharacters = [.. kids],
                    birthdayChair = table.Throne,
                    guestChairsToSit = [table.Chairs[0]],
                }),
                sittingMaster = master,
            },
            new MissionFirstCutScene { cameraController = camera, targetsprite = rug },
            seating,
            new FirstCutSceneCake(),
            candles,
            new FinalCutSceneCake(),
            new MissionFinalCutScene
            {
                cutscene = stage.Add(new FinalCutscene
                {
                    cameraController = camera,
                    character = kids[0],
                    parents = [.. parents.Select(parent => parent.Node.Require<Character>())],
                    parentsPositions = [.. parents.Select(parent => parent.walkTargetPosition)],
                    characterPosition = stage.Mark((1.5, -5.9)),
                    cameraPosition = stage.Mark((0.4, -3.4)),
                }),
            });
    }

    /// <summary>The birthday child first. They all run in from beyond the edges of the view.</summary>
    static List<InteractiveCharacter> Kids(Stage stage) => stage.Bind(new CharacterContainer
    {
        characters =
        [
            .. stage.Family.InitializeKidsCharactersOnScene(LaidTable.Seats).Select((name, i) => stage
                .Figure(name, (i % 2 == 0 ? 12 : -12, -5.5))
                .Living(new InteractiveActionChair { sittingYOffset = SeatAboveOrigin }).Carriable()),
        ],
    }).characters;

    /// <summary>The hat shows whom the throne is for, so it goes back on after being carried has reset the child's clothes.</summary>
    static void KeepInHat(Character child) => child.InPartyHat().StateController[CharacterState.Idle].OnStart += () => child.InPartyHat();

    /// <summary>
    /// Makes one or two parents, the cake bearer first. For Tikko the father comes alone and takes
    /// the mother's starting point, and so the plate as well. The order matters, because
    /// CongratsInitialiser gives the cake to the first parent, while the plate goes to whoever
    /// starts at MotherStart.
    /// </summary>
    static Parent[] Parents(Stage stage)
    {
        var adults = stage.Family.TakeAdults();
        return stage.Family.BirthdayPerson == Names.Tikko
            ? [Adult(adults.FatherName, MotherStart, (-2.2, -5.8))]
            : [Adult(adults.MotherName, MotherStart, (-2.2, -5.8)), Adult(adults.FatherName, FatherStart, (3.9, -5.4))];

        // Faces the adult inwards from either side and returns it inactive, since
        // CongratsInitialiser switches the parents on.
        Parent Adult(Names name, Vec2 from, Vec2 to)
        {
            var figure = stage.Figure(name, from, facing: from.X < 0 ? Direction.Right : Direction.Left).SetMoveSpeed(ParentsPace);
            figure.Add(new DepthByHeight());
            // The starting point, not the name, picks the bearer, which is what makes the case of
            // the lone father work.
            if (from == MotherStart)
                figure.Node.AddSprite("party_boat/cake/plate", Hands, order: 1).Scaled(CakeScale);
            // The plate is placed relative to the figure, but this mark is placed in the scene, so
            // the start is added: from (-8.6, -4.3) it falls at (-6.95, -2.7).
            var cake = new Parent.CakeParams(Vec2.One * CakeScale, stage.Mark(from + Hands));
            return figure.Add(new Parent { cakeParams = cake, walkTargetPosition = stage.Mark(to) }).Inactive();
        }
    }

    /// <summary>
    /// Uses the seated clap because the children are still on their chairs when the candles are
    /// out.
    /// </summary>
    static void Celebrate(List<InteractiveCharacter> kids, ParticleEmitter confetti)
    {
        kids.ForEach(kid => kid.Person.SetAnimation(CharacterState.SitClapping));
        confetti.Play();
        CelebrationTemplate.Hurrah();
        BasicDictor.SayPhrase(DictorPhrases.quib_hb29);
    }

    /// <summary>Says and shows what to do next. Once all are seated they stay so, or a swipe at the candles would pick one up.</summary>
    static void Prompt(MissionBase seating, MissionBase candles, List<InteractiveCharacter> kids, List<Highlight> arrows)
    {
        seating.OnMissionStart += () => BasicDictor.SayPhrase("party_take_seats");
        candles.OnMissionStart += () =>
        {
            BasicDictor.SayPhrase("party_swipe_candles");
            kids.ForEach(kid => kid.SetInteractable(false));
            // The arrows show only during the candle mission: switched on here, hidden again by
            // the stop handler.
            arrows.ForEach(arrow => arrow.Node.SetActive(true));
        };
        candles.OnMissionStop += () => arrows.ForEach(arrow => arrow.Hide());
    }
}
