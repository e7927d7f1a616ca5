using Additions.Effects;
using Orvane.Cameras;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// The camera looks back at the children while they run to the start; then it settles on the line of racers, all of them
/// whole, and on the child's racer once the race begins.
/// </summary>
public sealed class MissionRunToStart : MissionBase
{
    const float PhraseDelaySeconds = 1.5f;
    const float SettleSeconds = 1.5f;

    /// <summary>Room beside a child's place for its figure, and a margin, in units.</summary>
    const float BesideAPlace = 1.6f;

    /// <summary>Room ahead of the child's racer for its length, and a margin, in units.</summary>
    const float AheadOfTheRacer = 2.4f;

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

    /// <summary>The view of the race, from the racer; the one at the start may be wider.</summary>
    public void FollowTheRace()
    {
        cameraSizer.targetSize = raceSize;
        cameraSizer.StartEffect();
        cameraFollow.Offset = raceView;
    }

    float raceSize;

    protected override void OnEnable() => raceSize = cameraSizer.targetSize;

    // The line from the last child's back to the racer's nose, at the race's height and no closer than the race's view.
    void OnComplete() => this.AfterRealSeconds(SettleSeconds, () =>
    {
        var racer = cameraFollow.target!.Position;
        var places = run.Places.ToList();
        var (left, right) = (places.Min(place => place.X) - BesideAPlace, racer.X + AheadOfTheRacer);
        var size = MathF.Max(raceSize, (right - left) / 2 / Screen.Aspect);
        cameraSizer.targetSize = size;
        cameraSizer.StartEffect();
        cameraFollow.Offset = ((left + right) / 2 - racer.X, raceView.Y * size / raceSize);
        End();
    });
}
