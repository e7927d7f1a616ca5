using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Other;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;

/// <summary>The guests applaud while the camera turns to them and their presents.</summary>
public sealed class SwapToGiveOtherGiftsMission : MissionBase
{
    public required GiveawaysCamera giveawaysCamera;
    public required Node leftPoint;
    public required Node rightPoint;
    public float zoomToOtherCharactersPercent = 30;
    public float zoomToOtherCharactersDuration = 3;
    public float offsetY = -0.2f;

    protected override void Mission()
    {
        // Back to the whole party by a cut, as the guests stand beyond the close-up.
        giveawaysCamera.CutToStart(ZoomToGuests);
        Initialization.OtherCharacters.ForEach(
            guest => guest.HappyReaction(CharacterState.IdleClappingFootball, guest.WaitGiftBoxOnHand));
    }

    void ZoomToGuests()
    {
        BasicDictor.SayPhrase(DictorPhrases.quib_hb34);
        var point = GiveawaysCamera.Between(leftPoint, rightPoint).WithY(leftPoint.Y + offsetY);
        giveawaysCamera.ZoomToPoint(
            giveawaysCamera.CloserBy(zoomToOtherCharactersPercent), zoomToOtherCharactersDuration, point, End);
    }
}
