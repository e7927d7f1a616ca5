namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The two wheels of light behind a piece of treasure.</summary>
static class Halos
{
    const float Turn = 270;

    public static Tween[] Spin(Node one, Node two) => [one.TweenRotate(Turn, 5).ToAndFro(), two.TweenRotate(Turn, 4).ToAndFro()];

    public static Tween ToAndFro(this Tween tween) => tween.SetLoops(Tween.Endless, LoopType.Yoyo).SetEase(Ease.Linear);
}
