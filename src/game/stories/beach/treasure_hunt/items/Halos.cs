namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The two wheels of light behind a piece of treasure.</summary>
static class Halos
{
    const float Turn = 270;
    const float SlowSeconds = 5;
    const float QuickSeconds = 4;

    public static Tween[] Spin(Node one, Node two) =>
        [one.TweenRotate(Turn, SlowSeconds).ToAndFro(), two.TweenRotate(Turn, QuickSeconds).ToAndFro()];

    public static Tween ToAndFro(this Tween tween) => tween.SetLoops(Tween.Endless, LoopType.Yoyo).SetEase(Ease.Linear);
}
