using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>
/// At the ship's rail with a water cannon: pirate and other ships bob up from the waves a few at a time, and every
/// pirate soaked by a balloon goes down for the bar, before the clock runs out.
/// </summary>
sealed class SeaBattleScene : GameScene
{
    /// <summary>On the deck in front of the rail.</summary>
    const int LookoutOrder = 66;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipMap, AmbientLocations.Ship);
        stage.Bind(new SeaBattleSoundManager());
        stage.Bind(new SeaBattleDictorManager());

        stage.Add(new WavesAnimator { waves = Sea.Build(stage), minSpeed = 3, maxSpeed = 5, distance = 15 });
        var cannon = WaterCannon.Build(stage);
        var ships = stage.Add(new ShipsManager
        {
            // At 6 a cycle lasts four seconds, and a ship stands still to be tapped for more than three of them.
            gameSpeed = 6,
            replacementShipTime = 0.2f,
            maxTotalShips = 5,
            maxEnemyShips = 2,
            minShipSpeed = 0.3f,
            maxShipSpeed = 0.7f,
            minShipRangeDistance = 1.5f,
            maxShipRangeDistance = 2.5f,
            maxShipsThatMove = 2,
            canonController = cannon,
            shipsPos = Fleet.Slots(stage),
            allySprites = Fleet.Pictures(Fleet.Civilians),
            enemySprites = Fleet.Pictures(Fleet.Pirates),
        });

        var child = stage.BirthdayChild(at: (6.6, -4.8), order: LookoutOrder, facing: Direction.Left).InPartyHat().Scaled(0.8);
        child.Add(new Lookout { child = child, shipsManager = ships });

        var bar = stage.Canvas.AddProgressBar(goal: Sea.Art + "pirate_flag");
        var sparkle = bar.fillImage.AddImage("particles/sparkle", size: (56, 56)).PassThrough().UiRect;
        var timer = stage.RoundTimer();
        var battle = stage.Add(new SeaBattleController
        {
            targetOfShipsSunk = 8,
            startCount = 0,
            timerTime = 90,
            shipsManager = ships,
            progressBar = bar,
            progressionEffect = bar.Add(new ProgressionEffect { progressBar = bar.RectTransform, fillingProgress = bar.fillImage }),
            timer = timer,
            progressParticle = sparkle,
        });

        stage.Missions(new SinkingPiratesMissions
        {
            // The narrator's cheer is over before the panel's own voices begin.
            delayWellDone = 3,
            seaBattleController = battle,
            wellDone = stage.WellDone(Scenes.ShipMap),
            timerController = timer,
            canonController = cannon,
        });
    }
}
