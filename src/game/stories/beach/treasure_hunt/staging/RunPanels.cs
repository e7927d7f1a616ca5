using Bunting.Game.Foundation.Scores;
using LevelGenerator;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The run's interface: lane buttons for the left thumb, the jump for the right, and scores along the top.</summary>
sealed class RunPanels
{
    const float ButtonSize = 140;

    public RunPanels(Stage stage, LevelSpawner spawner)
    {
        var move = stage.Canvas.AddRect("Move", Anchor.Left, (96, -160), (ButtonSize, 320));
        Up = move.AddRoundButton("up", at: (0, 88), size: ButtonSize);
        Down = move.AddRoundButton("down", at: (0, -88), size: ButtonSize);
        Jump = stage.Canvas.AddRoundButton("long_jump", Anchor.BottomRight, (-96, ButtonSize / 2 + 16), size: ButtonSize);

        var info = stage.Canvas.AddRect("Info", Anchor.Top, (0, -100), (Screen.Width, 200));
        Keys = info.AddCounter(Trail.Folder + "key", at: (-105, -58));
        Coins = info.AddCounter("ui/coin", at: (-105, -148));

        // The usual bar's look, filled by the distance run.
        var bar = info.AddProgressBar(goal: Trail.Folder + "chest_icon").InView();
        info.Add(new ProgressBar { levelSpawner = spawner, progress = bar.fillImage });

        stage.Bind(new UIElementInfo(move.Sliding().InView(), Jump.Sliding().InView(), info.Sliding().InView()));
    }

    public Button Up { get; }
    public Button Down { get; }
    public Button Jump { get; }
    public InGameIndication Keys { get; }
    public InGameIndication Coins { get; }
}
