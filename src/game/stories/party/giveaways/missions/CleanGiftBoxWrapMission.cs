/*
 * Readies the present's paper for rubbing and ends the step once the present reports it clean,
 * taking its handler off so that one report ends it once.
 */
namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence.OpenMainGiftBox;

/// <summary>The child rubs the wrapping paper away.</summary>
public sealed class CleanGiftBoxWrapMission : GiftBoxesMission
{
    protected override void Mission() => Boxes.MainGiftBox.InitToCleanWrap().OnCleanGiftWrapComplete += Unwrapped;

    void Unwrapped()
    {
        Boxes.MainGiftBox.OnCleanGiftWrapComplete -= Unwrapped;
        End();
    }
}
