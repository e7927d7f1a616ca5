/*
 * Plays the present-opening scenes by letting the current mission choose one action per turn: a
 * tap, a scribble or a drag. No progress is stored, so an action repeats each turn until the
 * mission changes. In a mission without a matching case, the turn is only the one-second wait.
 */
using Game.Scripts.Game.Stories.Childrens.Giveaways;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence.OpenMainGiftBox;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>Unties the present, scribbles over its paper, and carries a box to each guest.</summary>
[Plays(Scenes.GiveawaysPark, Scenes.MainMenu)]
[Plays(Scenes.GiveawaysBeach, Scenes.MainMenu)]
[Plays(Scenes.GiveawaysForest, Scenes.MainMenu)]
[Plays(Scenes.GiveawaysShip, Scenes.MainMenu)]
sealed class GiveawaysPlayer : Player
{
    const int StrokesAtATime = 8;

    protected internal override void Act()
    {
        Hand.Wait(1);
        switch (Eyes.Mission)
        {
            case UnpackGiftBoxRibbonMission:
                Hand.Tap(Eyes.Find<MainGiftBox>(box => box.IsClickable));
                break;
            case CleanGiftBoxWrapMission when Eyes.BoxOf(Eyes.Find<RubMask>()!.Node) is { } paper:
                Scribble(paper);
                break;
            // Once no guest wants a box the guard fails, so no box is picked or dragged.
            case GiveOtherGiftBoxMissions when Eyes.Find<GiftRecipientCharacter>(kid => kid.WantsABox) is { } guest:
                Hand.Drag(Pick(Eyes.Find<GiftBoxesManager>()!.IsNotPresentedGiftBoxes), Eyes.MiddleOf(guest.Node));
                break;
        }
    }

    void Scribble(Rect paper)
    {
        // Each draw is from 0 up to but not including 1, so the point stays within the paper: from
        // 100 with width 400, a draw of 0.5 gives 300.
        Vec2 Anywhere() => paper.Min + paper.Size * new Vec2(Dice.NextSingle(), Dice.NextSingle());

        Hand.Press(Anywhere());
        // The finger stays down between moves, joining nine random points into one unbroken
        // scribble.
        for (var stroke = 0; stroke < StrokesAtATime; stroke++)
            Hand.MoveTo(Anywhere());
        Hand.Release();
    }
}
