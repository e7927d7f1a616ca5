namespace Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;

/// <summary>The glass itself, which grows in and shrinks away.</summary>
public sealed class Magnifier : Component
{
    public float durationShowHide = 0.5f;

    public void Show()
    {
        Node.SetActive(true);
        Node.TweenScale(1, durationShowHide);
    }

    public void Hide() => Node.TweenScale(0, durationShowHide).OnComplete(() => Node.SetActive(false));
}
