using Game.Scripts.Additions.UI;
using Pool;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The stars that fly from a smash on the track to the points bar.</summary>
public static class PointTemplates
{
    const float MarkerSize = 64;
    const float MarkerSeconds = 1.15f;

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
        });
    }
}
