/*
 * Speaks a prompt, readies the ribbon for tapping, and ends the step once the present reports it
 * untied, after taking its own handler off.
 */
namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence.OpenMainGiftBox;

/// <summary>The child taps the present to untie it.</summary>
public sealed class UnpackGiftBoxRibbonMission : GiftBoxesMission
{
    protected override void Mission()
    {
        BasicDictor.SayPhrase(DictorPhrases.quib_hb33);
        Boxes.MainGiftBox.InitToUnpackRibbon().OnUnpackRibbonComplete += Untied;
    }

    void Untied()
    {
        Boxes.MainGiftBox.OnUnpackRibbonComplete -= Untied;
        End();
    }
}
