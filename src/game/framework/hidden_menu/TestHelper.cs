/*
 * Draws a test overlay while enabled and keeps its figures up to date. OnEnable works out the
 * rectangles, subscribes to log and advert events and builds the controls; OnDisable undoes the
 * subscriptions and destroys the canvas. Update follows a drag each frame and refreshes the
 * figures about once a second. Faults arrive through Capture, which stores their text and reveals
 * the button that opens the list. Positions are kept as rectangles measured from the top left, and
 * Place turns them into anchored positions.
 */
using System.Text;
using QRV.Utility;

namespace QRV;

public partial class HiddenInformation
{
    /// <summary>
    /// A developer overlay above the game: a button that can be dragged and shows the frame rate, a panel with the scene,
    /// its time, the full-screen adverts shown and the play time, a slider for the time scale, and the errors logged so far.
    /// </summary>
    public sealed class TestHelper : Component
    {
        const int CanvasOrder = short.MaxValue + 10;
        const float RefreshSeconds = 1;
        const int CharactersPerLine = 55;
        const int StackLines = 3;
        const float SliderRange = 6;

        static readonly Color ControlColor = new(0.16f, 0.2f, 0.24f, 0.85f);
        static readonly Color TextColor = Color.White;
        /// <summary>Right of the back button and of the main menu's coins, and left of the coins elsewhere.</summary>
        const float InfoLeft = 236;

        /// <summary>
        /// Fixed in place: dragging the main button moves neither this shade nor the information
        /// text.
        /// </summary>
        static readonly Rect InfoShade = new(InfoLeft, 0, 400, 84);

        UiRect? root;
        Button? mainButton;
        Label? mainCaption;
        Label? infoLabel;
        Image? infoShade;
        Label? scaleLabel;
        Slider? scaleSlider;
        Button? errorsButton;
        Label? errorsCaption;
        Node? errorList;

        /// <summary>
        /// Kept in step with the button on screen, because FollowDrag tests presses against this
        /// rectangle and not against the control.
        /// </summary>
        public Rect mainBtnRect { get; private set; }
        public Rect systemInfoRect { get; private set; }
        public int errorsCount { get; private set; }
        /// <summary>
        /// Estimated extra lines from wrapping, summed over the stored errors; OpenErrors adds it
        /// to the real line breaks to size the list.
        /// </summary>
        public int additionalLine { get; private set; }
        public int interShownCount { get; private set; }
        public int lastFPS { get; private set; }
        public float nextUpdateTime { get; private set; }
        public bool open { get; private set; } = true;
        public bool openErrorsLog => errorList is not null;
        public bool drag { get; private set; }
        /// <summary>
        /// Turns true at the first slider change and stays so, which limits the audio call to once
        /// for each component.
        /// </summary>
        public bool firstChange { get; private set; }
        public string totalSystemInfo { get; private set; } = "";
        public StringBuilder errorsList { get; } = new();
        /// <summary>
        /// The distance from the pointer to the button's centre at the moment of the press, not a
        /// screen position.
        /// </summary>
        public Vec2 startTouch { get; private set; }

        /// <summary>The colour markup of a frame rate: red below 15, orange below 50, none otherwise.</summary>
        public static string FramesText(int fps) => fps < 15 ? $"<color=red> FPS: {fps}</color>"
            : fps < 50 ? $"<color=orange> FPS: {fps}</color>"
            : $" FPS: {fps}";

        /// <summary>The time scale a slider value stands for: its whole part in halves, from 0 to 3.</summary>
        public static float ScaleOf(float sliderValue) => MathF.Floor(Mathx.Clamp(sliderValue, 0, SliderRange)) * 0.5f;

        protected override void OnEnable()
        {
            var larger = MathF.Max(Screen.Width, Screen.Height);
            var smaller = MathF.Min(Screen.Width, Screen.Height);
            // Sized from the longer and shorter sides, so the button is equally large in both
            // orientations: on 1920 by 1080 it is 124.8 by 64.8.
            mainBtnRect = new Rect(Screen.Width * 0.01f, Screen.Height * 0.5f, larger * 0.065f, smaller * 0.06f);
            systemInfoRect = new Rect(InfoLeft + 5, 0, Screen.Width / 2f, Screen.Height / 2f);
            Log.Written += Capture;
            AdsManager.OnInterstitialShown += CountFullScreen;
            AdsManager.OnRewardedShown += CountFullScreen;
            BuildOverlay();
            Refresh();
        }

        protected override void OnDisable()
        {
            // Each subscription made in OnEnable is matched here; one left behind would keep
            // calling this component, and enabling it again would count every event twice.
            Log.Written -= Capture;
            AdsManager.OnInterstitialShown -= CountFullScreen;
            AdsManager.OnRewardedShown -= CountFullScreen;
            root?.Node.Destroy();
            root = null;
        }

        protected override void Update()
        {
            FollowDrag();
            if (Clock.RealTime >= nextUpdateTime)
                Refresh();
        }

        void CountFullScreen() => interShownCount++;

        /// <summary>
        /// Stores the first line of a fault and up to three further lines that are not blank, then
        /// a blank separator. Splitting yields at least one entry even for an empty text, so
        /// lines[0] exists.
        /// </summary>
        void Capture(LogEntry entry)
        {
            if (!entry.IsFault)
                return;
            errorsCount++;
            var lines = entry.Text.Split('\n', StringSplitOptions.TrimEntries);
            errorsList.Append("-- ").Append(lines[0]).Append('\n');
            // Integer division gives the lines needed beyond the first: 120 characters at 55 a
            // line add 2.
            additionalLine += lines[0].Length / CharactersPerLine;
            foreach (var line in lines.Skip(1).Where(line => line != "").Take(StackLines))
            {
                errorsList.Append(" > ").Append(line).Append('\n');
                additionalLine += line.Length / CharactersPerLine;
            }
            errorsList.Append('\n');
            ShowErrorsButton();
        }

        void Refresh()
        {
            // Flip calls this too, so a tap also starts the one-second wait afresh.
            nextUpdateTime = Clock.RealTime + RefreshSeconds;
            lastFPS = Clock.MeasuredFramesPerSecond;
            // The frame rate is read even when closed, as the button then shows it. The longer
            // text is rebuilt only when open, and Flip refreshes at once, so reopening shows no
            // old figures.
            if (open)
            {
                var played = (int)Clock.RealTime;
                totalSystemInfo = $"Scene: <b>{SceneDirector.Active.Name}</b> : {(int)SceneDirector.Active.SecondsSinceLoaded} sec"
                    + $"\nInter count {interShownCount}"
                    + $"\nTime: {played / 60:D2}:{played % 60:D2}"
                    + FramesText(lastFPS);
            }
            ShowState();
        }

        void BuildOverlay()
        {
            var canvas = Canvas.CreateOverlay("TestHelper", CanvasOrder);
            canvas.Node.SetParent(Node, keepWorld: false);
            canvas.Arrange();
            root = canvas.UiRect;

            mainButton = Box(root, "Main", mainBtnRect).Clickable(Flip);
            mainCaption = Caption(mainButton.UiRect, "");
            // A shade behind the three lines keeps them legible over any scene.
            infoShade = Box(root, "Information Shade", InfoShade);
            infoShade.Color = new Color(0.1f, 0.08f, 0.1f, 0.55f);
            // Lets taps on the shaded area through to what lies beneath.
            infoShade.BlocksPointer = false;
            infoLabel = root.AddRect("Information").Node.Add(new Label
            {
                FontSize = 20,
                Color = TextColor,
                Alignment = Anchor.TopLeft,
                OutlineWidth = 2,
                OutlineColor = Color.Hex(0x2a1a22),
            });
            Place(infoLabel.UiRect, systemInfoRect);

            // Starts a tenth of a button's width to the right of the button and is three buttons
            // wide.
            var sliderRect = mainBtnRect with { X = mainBtnRect.X + 1.1f * mainBtnRect.Width, Width = 3 * mainBtnRect.Width };
            var track = Box(root, "Scale", sliderRect);
            var fill = track.AddBox("Fill", Color.Hex(0x96dca0)).Stretched(4);
            var handle = fill.AddBox("Handle", Color.White, size: new Vec2(12, sliderRect.Height));
            // The reverse of ScaleOf: a time scale of 1 puts the slider at 2. The value is set
            // before Changed is subscribed, so building the overlay does not alter the time scale.
            scaleSlider = track.Node.Add(new Slider { fill = fill, handle = handle.UiRect, Min = 0, Max = SliderRange, Value = 2 * Clock.TimeScale });
            scaleSlider.Changed += OnScaleChanged;
            // On the track itself, where it covers nothing of the game or of the menu below.
            scaleLabel = track.AddRect("Scale Label").Stretched().Node.Add(new Label
            {
                FontSize = 20,
                Color = TextColor,
                OutlineWidth = 2,
                OutlineColor = Color.Hex(0x2a1a22),
            });

            var errorsRect = mainBtnRect with { Y = mainBtnRect.Y + mainBtnRect.Height + 3, Width = 2 * mainBtnRect.Width };
            errorsButton = Box(root, "Errors", errorsRect).Clickable(OpenErrors);
            errorsCaption = Caption(errorsButton.UiRect, "");
            // Hidden until Capture reports a fault through ShowErrorsButton.
            errorsButton.Node.SetActive(false);
        }

        void OnScaleChanged(float value)
        {
            // The slider moves freely but the scale goes in halves: 3.7 is cut to 3 and gives 1.5.
            Clock.TimeScale = ScaleOf(value);
            if (!firstChange)
            {
                firstChange = true;
                AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
            }
            // Updates the scale label now instead of at the next refresh.
            ShowState();
        }

        void Flip()
        {
            open = !open;
            Refresh();
        }

        void ShowState()
        {
            if (mainCaption is null || infoLabel is null || scaleLabel is null || scaleSlider is null)
                return;
            // While the panel is closed, the button itself serves as the frame rate display.
            mainCaption.Text = open ? "Hide" : lastFPS.ToString(System.Globalization.CultureInfo.InvariantCulture);
            infoLabel.Text = totalSystemInfo;
            infoLabel.Node.SetActive(open);
            infoShade?.Node.SetActive(open);
            scaleSlider.Node.SetActive(open);
            scaleLabel.Node.SetActive(open);
            scaleLabel.Text = $"<b>Scale x{Clock.TimeScale.ToString(System.Globalization.CultureInfo.InvariantCulture)}</b>";
        }

        void ShowErrorsButton()
        {
            // Capture is subscribed before the overlay is built, so a fault logged in between
            // finds no button. Its text and count are already stored by then.
            if (errorsButton is null || errorsCaption is null)
                return;
            errorsButton.Node.SetActive(true);
            errorsCaption.Text = "ERRORS: " + errorsCount;
        }

        // The list covers the game, so that taps meant for it go nowhere else; a tap on it closes it.
        void OpenErrors()
        {
            // A list that is already open is left alone, so there is one at a time.
            if (root is null || errorList is not null)
                return;
            var cover = root.AddBox("Error List", new Color(0.1f, 0.08f, 0.1f, 0.92f)).Stretched();
            cover.Node.Add(new PointerShield());
            cover.Clickable(CloseErrors);
            var view = cover.AddRect("View").Stretched();
            view.SetAnchors(Vec2.Zero, Vec2.One, new(-20, 0));
            view.Node.Add(new ClipMask());
            // An error with a 120-character message and two short stack lines has 4 line breaks,
            // the blank separator included, plus 2 for wrapping: 6 lines, or 144 units at 24 each.
            var lineCount = errorsList.ToString().Count(c => c == '\n') + additionalLine;
            var content = view.AddRect("Content", Anchor.Top, size: new Vec2(Screen.Width * 0.95f, 24 * lineCount)).Pivoted(Anchor.Top);
            // Takes a copy of the text, so faults logged while the list is open appear when it is
            // next opened. Rich text is off, so markup inside a message is shown as written.
            content.Node.Add(new Label
            {
                Text = errorsList.ToString(),
                FontSize = 18,
                Color = TextColor,
                Alignment = Anchor.TopLeft,
                Bold = false,
                RichText = false,
            });
            var scroll = view.Node.Add(new ScrollView { content = content, Horizontal = false });
            scroll.NormalizedPosition = Vec2.Zero;
            errorList = cover.Node;
        }

        void CloseErrors()
        {
            errorList?.Destroy();
            // Clearing the field is what allows OpenErrors to build a new list.
            errorList = null;
        }

        void FollowDrag()
        {
            if (mainButton is null)
                return;
            // The pointer's height is measured from the bottom and the rectangles from the top:
            // 300 on a screen 1080 high becomes 780.
            var fromTop = new Vec2(Pointer.Position.X, Screen.Height - Pointer.Position.Y);
            if (Pointer.Pressed && mainBtnRect.Contains(fromTop))
            {
                // Keeping this offset stops the button from jumping its centre to the pointer when
                // the drag begins.
                startTouch = mainBtnRect.Center - fromTop;
                drag = true;
            }
            else if (Pointer.Held && drag)
            {
                var centre = fromTop + startTouch;
                var moved = mainBtnRect with { X = centre.X - mainBtnRect.Width / 2, Y = centre.Y - mainBtnRect.Height / 2 };
                // The controls are moved by the difference, not placed anew, so the slider and
                // errors button keep their distance from the main button.
                var step = moved.Min - mainBtnRect.Min;
                mainBtnRect = moved;
                if (step != Vec2.Zero)
                    MoveAll(step);
            }
            else if (!Pointer.Held)
            {
                drag = false;
            }
        }

        void MoveAll(Vec2 step)
        {
            foreach (var rect in new[] { mainButton?.UiRect, scaleSlider?.UiRect, errorsButton?.UiRect })
            {
                // The sign of Y flips because the rectangles count downwards and anchored
                // positions upwards.
                if (rect is not null)
                    rect.AnchoredPosition += new Vec2(step.X, -step.Y);
            }
        }

        static Image Box(UiRect parent, string name, Rect fromTop)
        {
            var box = parent.AddBox(name, ControlColor);
            Place(box.UiRect, fromTop);
            return box;
        }

        static Label Caption(UiRect box, string text)
        {
            var caption = box.AddRect("Text").Stretched().Node.Add(new Label
            {
                Text = text,
                BestFit = true,
                FontSize = (int)(box.Height / 2),
                Color = TextColor,
            });
            return caption;
        }

        // Rectangles are given from the top left of the screen, in screen pixels.
        static void Place(UiRect rect, Rect fromTop)
        {
            // With pivot and anchors all at the top left, only Y needs negating: a rectangle at
            // (10, 540) is placed at (10, -540).
            rect.Pivot = Vec2.Up;
            rect.SetAnchors(Vec2.Up, Vec2.Up, fromTop.Size);
            rect.AnchoredPosition = new(fromTop.X, -fromTop.Y);
        }
    }
}
