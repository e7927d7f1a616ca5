using Bunting.Game.Foundation.Scores;
using Game.Scripts.Additions.StartCountdown;
using Game.Scripts.Additions.UI;

namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// What tells the child how a game stands. Their usual places keep clear of one another and of the back button.
/// </summary>
public static class MeterTemplates
{
    const float PulseScale = 1.3f;
    const float PulseTime = 0.25f;

    static readonly Vec2 BarPlace = (0, -58);
    static readonly Vec2 TimerPlace = (-88, -84);
    static readonly Vec2 CounterPlace = (-254, -62);

    extension(SceneObject canvas)
    {
        /// <summary>An empty bar at the top, hidden until shown. It fills towards a star unless given another goal.</summary>
        public ProgressBar AddProgressBar(Sprite? goal = null, Vec2? at = null) =>
            canvas.AddProgressBar(new ProgressBar(), goal, at);

        public T AddProgressBar<T>(T bar, Sprite? goal = null, Vec2? at = null) where T : ProgressBar
        {
            var frame = canvas.AddImage("ui/progress_frame", Anchor.Top, at ?? BarPlace).PassThrough();
            bar.fillImage = frame.AddImage("ui/progress_fill", at: (0, 1)).Filled(0).PassThrough();
            frame.AddRect("Goal", Anchor.Right, (4, 4), (92, 92)).AddFitted(goal ?? "ui/star");
            return frame.Sliding(bar);
        }

        /// <summary>An alarm clock at the top right, hidden until shown.</summary>
        public Timer AddTimer(Anchor anchor = Anchor.TopRight, Vec2? at = null)
        {
            var dial = canvas.AddImage("ui/timer_dial", anchor, at ?? TimerPlace).PassThrough();
            var fill = dial.AddImage("ui/timer_fill").Filled(1, FillMethod.Radial).PassThrough();

            // What remains lies ahead of the hand, which goes round clockwise.
            fill.FillClockwise = false;
            dial.AddImage("ui/timer_marks").PassThrough();
            var arrow = dial.AddImage("ui/timer_arrow").PassThrough().UiRect;
            return dial.Node.Add(new Timer
            {
                progressImage = fill,
                arrowTransform = arrow,
                showPosition = dial.MoveOutOfSight().Shown,
            });
        }

        /// <summary>Big numerals over a dimmed screen, unseen until the counting starts.</summary>
        public StartCountdown AddCountdown(int from = 3)
        {
            var root = canvas.AddRect("Countdown").Stretched();
            var panel = root.AddBox("Panel", Palette.Plum.WithAlpha(0.12f)).Stretched().PassThrough();
            var text = panel.AddLabel("", 180).Outlined();
            text.Node.Add(new DrawnNumeral { label = text, picture = text.AddImage("ui/numerals/0").PassThrough() });
            panel.Node.SetActive(false);
            return root.Node.Add(new StartCountdown
            {
                countdownPanel = panel.Node,
                countdownText = text,
                countdownToStart = from,
            });
        }

        /// <summary>A score beside an icon, left of where the timer goes.</summary>
        public InGameIndication AddCounter(Sprite icon, Anchor anchor = Anchor.TopRight, Vec2? at = null)
        {
            var plate = canvas.AddImage("ui/plate", anchor, at ?? CounterPlace, (170, 76)).PassThrough();
            var picture = plate.AddRect("Icon", Anchor.Left, (14, 3), (84, 84));
            picture.AddFitted(icon);
            return plate.Add(new InGameIndication
            {
                image = picture.Node,
                pointsText = plate.AddLabel("0", 40, at: (22, 4), size: (100, 52)),
                scaleMultiplier = PulseScale,
                scaleDuration = PulseTime,
            });
        }
    }
}
