using Additions.Utils;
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
    static readonly Vec2 StopwatchPlace = (-158, -84);
    static readonly Vec2 StopwatchSize = (284, 144);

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

        /// <summary>
        /// A dial at the top right whose hand goes round once a step, with the steps counted on a plate beside it, hidden until
        /// shown. With the fade between turns, a step of 0.8 s counts seconds.
        /// </summary>
        public Stopwatch AddStopwatch(float step = 0.8f, Anchor anchor = Anchor.TopRight, Vec2? at = null)
        {
            var root = canvas.AddRect("Stopwatch", anchor, at ?? StopwatchPlace, StopwatchSize);
            var plate = root.AddImage("ui/plate", Anchor.Left, (80, -4), (160, 76)).PassThrough();
            var dial = root.AddImage("ui/timer_dial", Anchor.Right, (-72, 0)).PassThrough();
            var fill = dial.AddImage("ui/timer_fill").Filled(0, FillMethod.Radial).PassThrough();
            dial.AddImage("ui/timer_marks").PassThrough();
            return root.Sliding(new Stopwatch
            {
                number = plate.AddLabel("0", 44, at: (-12, 2), size: (110, 56)),
                progressImage = fill,
                arrowTransform = dial.AddImage("ui/timer_arrow").PassThrough().Node,
                timeStep = step,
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
