using Orvane.Helper;
using Stories.Childrens.Field.Berries;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>Taps the bush that shows most of the berry in the child's wish cloud, once it has come well into view.</summary>
[Plays(Scenes.Berries, Scenes.FieldMap)]
sealed class BerriesPlayer : Player
{
    static readonly Rect InView = Screen.Bounds.Inflated(-100);

    protected internal override void Act()
    {
        if (Eyes.Find<WishCloud>(cloud => cloud.IsShown) is not { } cloud)
            return;
        Hand.Wait(1);
        if (Eyes.PicturesIn(cloud.content) is not [var wished])
            return;
        var bush = Eyes.FindAll<Bush>()
            .Where(bush => InView.Contains(Eyes.MiddleOf(bush.Node)))
            .Select(bush => (Bush: bush, Wished: Eyes.PicturesIn(bush.Node).Count(picture => picture == wished)))
            .Where(seen => seen.Wished > 0)
            .OrderByDescending(seen => seen.Wished)
            .Select(seen => seen.Bush)
            .FirstOrDefault();
        Hand.Tap(bush);
    }
}
