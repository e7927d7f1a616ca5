using QRV_Tutorials;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>What lies over the party: the bar of breath, its hint, and the curtain between two shots.</summary>
static class PartyPanels
{
    // The hint comes first, so that a child who taps only when shown still fills the bar.
    const float SecondsBeforeHint = 3;
    const float SecondsBeforeDraining = 4.5f;

    public static BlowProgress BreathBar(Stage stage)
    {
        var frame = stage.Canvas.AddImage("ui/progress_frame", Anchor.Top, (0, -66)).PassThrough();
        var fill = frame.AddImage("ui/progress_fill_sky", at: (0, 1)).Filled(0).PassThrough();
        frame.AddImage("party_boat/party/breath", Anchor.Left, (-20, 0)).PassThrough();
        frame.AddRect("Goal", Anchor.Right, (12, 8), (104, 104)).AddFitted("party_boat/party/candle_goal");
        return frame.Sliding(new BlowProgress
        {
            slider = frame.Add(new Slider { fill = fill }),
            touchActivity = frame.Add(new TouchActivity { timeForNonActivity = SecondsBeforeDraining, Enabled = false }),
        });
    }

    public static void AddHint(Stage stage, BlowOutCandlesMission blowing)
    {
        var hand = Finger.AddTo(stage.Canvas.AddChild("Hint", (-110, -110))).Scaled(Sprite.PixelsPerUnit * 1.2).Turned(30);
        hand.skeleton.Animation = nameof(FingerAnimations.Tap);
        stage.Add(new CongratsCakeHelper
        {
            blowOutCandlesMission = blowing,
            finger = hand,
            touchActivity = stage.Idleness(SecondsBeforeHint),
        });
    }

    public static ScreenFader Fader(Stage stage) => stage.ScreenDimmer<ScreenFader>(underControls: false);
}
