namespace Additions.UI;

/// <summary>Moves one panel. Of overlapping slides the latest owns the position, though each still reports its end.</summary>
sealed class Slide(Component owner, Func<Vec2> get, Action<Vec2> set)
{
    int latest;

    public void To(Vec2 position, float time, Ease ease, Action arrived)
    {
        var number = ++latest;
        Tween.To(owner, get, MoveIfLatest, position, time).SetEase(ease).OnComplete(arrived);

        void MoveIfLatest(Vec2 value)
        {
            if (number == latest)
                set(value);
        }
    }
}
