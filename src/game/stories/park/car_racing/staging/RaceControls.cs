using Game.Scripts.Additions.UI;
using Pool;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>The race's interface: the two pedals, and the stars that fly from a smash to the points bar.</summary>
static class RaceControls
{
    const float ForwardSize = 184;
    const float BackwardSize = 150;
    const float MarkerSize = 64;
    const float MarkerSeconds = 1.15f;

    /// <summary>The forward pedal at the bottom right, where the hand rests, and the backward one at the bottom left.</summary>
    public static List<ButtonCarController> Pedals(this Stage stage)
    {
        var backward = stage.Canvas.AddButton("ui/buttons/left", Anchor.BottomLeft, (130, 130), size: (BackwardSize, BackwardSize));
        var forward = stage.Canvas.AddButton("ui/buttons/right", Anchor.BottomRight, (-140, 140), size: (ForwardSize, ForwardSize));
        return
        [
            backward.Add(new ButtonCarController { direction = MoveDirection.Backward }),
            forward.Add(new ButtonCarController { direction = MoveDirection.Forward }),
        ];
    }

    public static ScoreEffect ScoreMarkers(this Stage stage, ProgressBar bar)
    {
        var layer = stage.Canvas.AddRect("Score markers").Stretched();
        var marker = Node.Template("Score point");
        marker.Add(new UiRect { Size = (MarkerSize, MarkerSize) });
        marker.Add(new Image { Sprite = "ui/star", BlocksPointer = false });
        var point = marker.Add(new ScorePoint());

        // Nothing else sends a marker back, and a marker that stayed would sit on the bar for good.
        marker.Add(new PushOverLifetimeComponent { lifeTime = MarkerSeconds });
        return stage.Add(new ScoreEffect
        {
            effectParent = layer,
            effectTarget = bar.Node.Find("Goal") ?? bar.Node,
            prefab = point,
            gameCamera = stage.Camera,
        });
    }
}
