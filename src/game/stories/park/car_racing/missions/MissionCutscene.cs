using Additions.Effects;
using Orvane.Cameras;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>The camera looks back at the children while they run to their cars; then it settles on the player's car.</summary>
public sealed class MissionCutscene : MissionBase
{
    const float PhraseDelaySeconds = 1.5f;
    const float SettleSeconds = 1.5f;

    static readonly Vec2 LookBack = (-5, 5);

    public required Cutscene cutscene;
    public required CameraFollow2D cameraFollow;
    public required CameraSize cameraSizer;

    protected override void Mission()
    {
        cameraFollow.Offset = LookBack;
        cutscene.StartAnimation(OnComplete);
        this.AfterRealSeconds(PhraseDelaySeconds, () => BasicDictor.SayPhrase("quib_hb-77"));
    }

    void OnComplete() => this.AfterRealSeconds(SettleSeconds, () =>
    {
        cameraSizer.StartEffect();
        cameraFollow.Offset = Vec2.Zero;
        End();
    });
}
