namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>
/// The balloons left in this ship cycle, as a row of icons; a spent one dims. The "С" of its name, and of its count's, is
/// Cyrillic.
/// </summary>
public sealed class AmmoCounter : Component
{
    const float SpentAlpha = 0.3f;

    /// <summary>Seconds of an icon's fade, and of the wait before the last one reports.</summary>
    public float animationDelay = 0.5f;

    public required Image iconTemplate;

    readonly List<Image> ammunition = [];
    int ammoCounter = -1;

    // Ahead of the count while a fade runs, so that quick shots dim one icon each.
    int nextToDim = -1;

    // A fade that a reload overtook counts nothing.
    int reloads;

    public event Action? OnOutBullet;

    /// <summary>The index of the last unspent icon, or -1 when none is left.</summary>
    public int Counter => ammoCounter;

    /// <summary>Balloons that can still be thrown, counting those whose icons are still dimming as spent.</summary>
    public int Left => nextToDim + 1;

    public void Initialize(int storesAmmunition)
    {
        for (var i = 0; i < storesAmmunition; i++)
        {
            var icon = iconTemplate.Node.Copy();
            icon.SetParent(Node, keepWorld: false);
            icon.SetActive(true);
            ammunition.Add(icon.Require<Image>());
        }
        ammoCounter = nextToDim = ammunition.Count - 1;
    }

    public void Shot()
    {
        if (nextToDim < 0)
            return;
        var cycle = reloads;
        ammunition[nextToDim--].TweenFade(SpentAlpha, animationDelay).OnComplete(() =>
        {
            if (cycle != reloads)
                return;
            ammoCounter--;
            OutBullets();
        });
    }

    public void OutBullets()
    {
        if (ammoCounter >= 0)
            return;
        var cycle = reloads;
        this.AfterRealSeconds(animationDelay, () =>
        {
            if (cycle == reloads)
                OnOutBullet?.Invoke();
        });
    }

    public void Reload()
    {
        reloads++;
        ammoCounter = nextToDim = ammunition.Count - 1;
        ammunition.ForEach(icon => icon.TweenFade(1, animationDelay));
    }
}
