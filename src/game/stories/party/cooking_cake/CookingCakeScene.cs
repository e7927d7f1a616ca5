/*
 * Assembles the kitchen and wires its parts together. The saver, trays and displayer are created
 * first because later objects take them as properties, while the missions also receive bound
 * objects through their Construct methods. The missions then lead from choosing a type, through
 * building and candles, to the presentation, with Cook reacting alongside.
 */
namespace Game.Stories.CookingCake;

/// <summary>The kitchen: the child picks a type of cake, builds it choice by choice, and takes it to the party.</summary>
sealed class CookingCakeScene : GameScene
{
    static readonly Vec2 CakePlace = (-0.55, -2.05);

    protected override void Build(Stage stage)
    {
        // The one location serves twice: its map is where the way back leads, and its party is
        // handed to the well-done panel.
        var location = LastLocation.Load();
        stage.StoryFrame(backTo: location.Map, AmbientLocations.Park);
        stage.CoinCounter();
        Kitchen.Build(stage, CakePlace);

        var saver = stage.Add(new CakeRecipeSaver());
        var ui = stage.Bind(CakeTrays.Build(stage));
        var displayer = stage.Bind(new CakeIngredientsDisplayer { uiMediator = ui });
        stage.Bind(new SelectedCake());
        stage.Bind(new CakeCommander { cakeUiMediator = ui, cakeRecipeSaver = saver });
        stage.Bind(new CookingCakeSoundManager());
        stage.Bind(new CookingCakeDictorManager());

        // Kept in a variable because Cook needs the same mission as its finale.
        var present = new PresentCakeMission { cakeRecipeSaver = saver, wellDone = stage.WellDone(location.Party) };
        // The order matters: SelectCakeMission stores the cake in SelectedCake, and
        // BuildCakeMission reads its recipe from there.
        stage.Missions(
            new SelectCakeMission { cakePosition = stage.Point("Cake place", CakePlace) },
            new BuildCakeMission(),
            new PlaceCandlesMission { ingredientsDisplayer = displayer },
            present);

        stage.Add(new Cook
        {
            child = InChefsHat(stage.BirthdayChild(at: (-6.1, -2.4)).Scaled(1.35)),
            uiMediator = ui,
            finale = present,
            sparkles = stage.World.AddParticles(
                ParticleRecipes.Sparkle with { Radius = (1.4, 2.6), Burst = 20 }, CakePlace + (0, 1.6)),
            poppers = [Popper(stage, side: -1), Popper(stage, side: 1)],
        });
    }

    static Character InChefsHat(Character child)
    {
        child.OnBone("Hat", turning: true).AddSprite(Kitchen.Props + "hat", order: 1).Scaled(0.85);
        return child;
    }

    /// <summary>
    /// The side is -1 or 1, which puts the emitters at x = -4.55 and x = 3.45, four units either
    /// side of the cake.
    /// </summary>
    static ParticleEmitter Popper(Stage stage, int side) =>
        stage.World.AddParticles(ParticleRecipes.Confetti, CakePlace + (side * 4, 0.5));
}
