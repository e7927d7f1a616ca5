/*
 * Plays the lighting as one chain of callbacks: the walk, the candle cover in the hand, the candle
 * animation, the light, a moment of joy. The caller hears back twice, when the cover leaves the
 * hand and when the joy is over.
 */
using Stories.Childrens.Field.ChineseLanterns.Lanterning;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.Figures;

/// <summary>The birthday child's father, who walks up with a candle, sets it into the chosen lantern and lights it.</summary>
public sealed class LanternsParent : Component
{
    const float LaughDelay = 0.3f;

    public required Node lanternPoint;
    public required LanternBottomCover lanternBottomCover;
    /// <summary>
    /// Both delays count from the father's arrival, so the cover shows for 1.6 seconds, from 0.2 to
    /// 1.8. This one must stay the shorter, or the cover would appear after it was hidden and
    /// remain in the hand.
    /// </summary>
    public float delayToShowLanternCover = 0.2f;
    public float delayToPutCandle = 1.8f;
    public required Character character;

    public LanternBottomCover LanternBottomCover => lanternBottomCover;
    public Character Character => character;

    public void TurnLightOnLantern(Lantern lantern, Action callbackPutCandle, Action callback)
    {
        // Plays as the walk begins, not when the candle goes in.
        SoundsController.PlaySound(SoundNames.InsertCandle);
        character.MoveTo(lanternPoint.Position, lookAtTarget: true).OnMoveComplete(() =>
        {
            this.AfterRealSeconds(delayToShowLanternCover, () => lanternBottomCover.Node.SetActive(true));
            this.AfterRealSeconds(delayToPutCandle, () =>
            {
                lanternBottomCover.Node.SetActive(false);
                callbackPutCandle();
                character.SetAnimation(CharacterState.PutACandle, () =>
                {
                    lantern.LightTurnOn();
                    SoundsController.PlaySoundWithDelay(CharacterSFXSounds.FatherLaugh2, LaughDelay);
                    character.SetAnimation(CharacterState.Joy, () =>
                    {
                        character.SetAnimation(CharacterState.Idle);
                        callback();
                    });
                });
            });
        });
    }
}
