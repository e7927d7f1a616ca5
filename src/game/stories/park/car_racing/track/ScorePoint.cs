using Pool;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>A star that flies from a smashed obstacle to the points bar.</summary>
public sealed class ScorePoint : ComponentPoolObject
{
    const float FlightSeconds = 1;

    UiRect rectTransform = null!;

    public UiRect RectTransform => rectTransform;

    public void Move(Vec2 target) =>
        rectTransform.TweenAnchoredPosition(target, FlightSeconds).SetEase(Ease.Linear);

    public override void Push() => ScorePointsPool.Instance.Push(this);

    protected override void Awake() => rectTransform = Node.Require<UiRect>();
}
