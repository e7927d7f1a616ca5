using Stories.Childrens.Field.Berries;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>Taps the bush that the child wishes for, once it has come well into view.</summary>
[Plays(Scenes.Berries, Scenes.FieldMap)]
sealed class BerriesPlayer : Player
{
    static readonly Rect InView = Screen.Bounds.Inflated(-100);

    protected internal override void Act()
    {
        if (Eyes.Mission is not BerriesMission { IsMove: true } picking)
            return;
        Hand.Wait(1);
        Hand.Tap(Eyes.Find<Bush>(bush => picking.Satisfies(bush) && InView.Contains(Eyes.MiddleOf(bush.Node))));
    }
}
