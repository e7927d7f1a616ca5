using Additions.Effects;
using Orvane.Cameras;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The camera looks back at the children while they run to the start; then it settles on the child's racer.</summary>
public sealed class MissionRunToStart : MissionBase
{
    const float PhraseDelaySeconds = 1.5f;
    const float SettleSeconds = 1.5f;

    public required RunToStart run;
    public required CameraFollow2D cameraFollow;
    public required CameraSize cameraSizer;

    /// <summary>What the narrator says while the children run.</summary>
    public required string phrase;

    /// <summary>Where the camera looks from the racer while the children run.</summary>
    public Vec2 lookBack = (-5, 5);

    /// <summary>Where it looks from the racer through the race.</summary>
    public Vec2 raceView;

    protected override void Mission()
    {
        cameraFollow.Offset = lookBack;
        run.StartAnimation(OnComplete);
        this.AfterRealSeconds(PhraseDelaySeconds, () => BasicDictor.SayPhrase(phrase));
    }

    void OnComplete() => this.AfterRealSeconds(SettleSeconds, () =>
    {
        cameraSizer.StartEffect();
        cameraFollow.Offset = raceView;
        End();
    });
}
