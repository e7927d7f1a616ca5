/*
 * Sets up the party and hands the stage its missions in playing order, from seating through the
 * candles to the closing cutscene. Build creates the ground, table, guests and camera first,
 * because the missions hold references to them and share them. What happens between the missions
 * hangs on their start and stop events: Prompt gives the instructions and shows or hides the
 * arrows, and Celebrate answers the last candle.
 */
using Additions.Utils;
using Bunting.Game.Metagame.Maps;
using Bunting.Game.Stories.Shared;
using Game.Stories.CookingCake.Cakes;

namespace Stories.Childrens.Congrats;

/// <summary>The birthday table: carry the guests to their chairs, then swipe the candles out.</summary>
sealed class BirthdayTableScene : GameScene
{
    static readonly Vec2 Middle = (0, -1);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MainMenu, AmbientLocations.Park);
        var ground = new PartyGround(stage, Location.Park);
        var rug = ground.Rug((0, -3.9)).Scaled(1.66);
        // One camera controller serves both the first cutscene and the final one.
        var camera = stage.MapCamera(seconds: 2).SetPosition(Middle, orthoSize: 3.1f);
        var table = new LaidTable(stage, ground);
        var kids = TableGuests.Kids(stage);
        TableGuests.KeepInHat(kids[0].Person);
        var parents = TableGuests.Parents(stage);
        stage.Add(new InteractiveMediator { interactivePlaces = table.Chairs });

        // The same master goes to MissionInitialize and to the seating mission, so both work on
        // one seating state.
        var master = stage.Add(new SittingMaster
        {
            charactersToSit = [.. kids],
            sittingProgress = stage.Add(new ProgressCounter()),
            initialPositions = [stage.Mark((-4, -5.9)), stage.Mark((0.2, -6)), stage.Mark((4.2, -5.9))],
        });
        // These two are made ahead of the mission list because the minigame, the prompts and the
        // celebration need to refer to them.
        var (seating, candles) = (new MissionSitCharacters { master = master }, new CandlesMission());
        // The count is taken from the table itself, since the mission finishes only when the
        // countdown lands on exactly zero.
        stage.Add(new CandlesMinigame { candlesMission = candles, candlesToFinish = table.Candles.Count });
        Prompt(seating, candles, kids, table.Arrows);

        var confetti = stage.Celebration();
        // Prompt has already subscribed to the same event, and handlers run in order of
        // subscription, so the arrows are told to hide before the clapping starts.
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

    /// <summary>
    /// The clapping pose is a seated one, so this relies on the seating mission having come before
    /// the candles.
    /// </summary>
    static void Celebrate(List<InteractiveCharacter> kids, ParticleEmitter confetti)
    {
        kids.ForEach(kid => kid.Person.SetAnimation(CharacterState.SitClapping));
        confetti.Play();
        CelebrationTemplate.Hurrah();
        BasicDictor.SayPhrase(DictorPhrases.quib_hb29);
    }

    /// <summary>Says and shows what to do next. The seated are then fixed, or a swipe at the candles would pick one up.</summary>
    static void Prompt(MissionBase seating, MissionBase candles, List<InteractiveCharacter> kids, List<Highlight> arrows)
    {
        seating.OnMissionStart += () => BasicDictor.SayPhrase("party_take_seats");
        candles.OnMissionStart += () =>
        {
            BasicDictor.SayPhrase("party_swipe_candles");
            kids.ForEach(kid => kid.SetInteractable(false));
            // The arrows are switched on only now, so that they do not point at the candles while
            // guests are still being seated.
            arrows.ForEach(arrow => arrow.Node.SetActive(true));
        };
        candles.OnMissionStop += () => arrows.ForEach(arrow => arrow.Hide());
    }
}
