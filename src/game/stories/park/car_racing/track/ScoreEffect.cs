/*
 * Takes a ScorePoint from the shared pool, sets it over the smashed node and starts its one-second
 * flight to effectTarget.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Sends a star from a smash on the track to the points bar.</summary>
public sealed class ScoreEffect : Component
{
    public required UiRect effectParent;
    public required Node effectTarget;
    public required ScorePoint prefab;
    public required Camera gameCamera;

    public void ShowEffect(Node start)
    {
        // Both ends are worked out once, so a camera that moves during the flight does not bend
        // it.
        var from = effectParent.ScreenToLocal(gameCamera.WorldToScreen(start.Position));
        var to = effectParent.ScreenToLocal(gameCamera.WorldToScreen(effectTarget.Position));
        var marker = ScorePointsPool.Instance.Pop(prefab, effectParent.Node, keepWorld: false);
        // Set before Move, whose tween starts from the current position.
        marker.RectTransform.AnchoredPosition = from;
        marker.Node.LocalScale = Vec2.One;
        marker.Move(to);
    }
}
