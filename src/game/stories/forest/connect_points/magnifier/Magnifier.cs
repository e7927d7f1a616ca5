namespace Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;

/// <summary>The glass itself, which shrinks away when the picture shows.</summary>
public sealed class Magnifier : Component
{
    public float durationShowHide = 0.5f;

    public void Hide() => Node.TweenScale(0, durationShowHide).OnComplete(() => Node.SetActive(false));
}
