/*
 * Builds the developer menu on a canvas and runs the extension methods found in the game's code.
 * The constructor only records state and starts Build, a coroutine that creates the scroll area,
 * finds the extensions, then adds build information, control lines and free blocks from top to
 * bottom. A running height passes through these steps, giving each section its offset and the
 * content its size. Extension calls go through TryCall, so one that throws is logged and the rest
 * still run. CloseWindow notifies the extensions, clears the shared open state and leaves for the
 * earlier scene.
 */
using System.Reflection;
using System.Text;

namespace QRV;

public partial class HiddenInformation
{
    /// <summary>
    /// The developer menu: build information, a row of fixed controls, then what the marked extensions add. It is built
    /// over a few frames behind a progress bar, and closing it loads the scene the tester came from again.
    /// </summary>
    public partial class HiddenWindow : CanvasConstructor
    {
        public const float rightScrollOffset = 25;
        public const float singleControllLineHeight = 70;

        const float InfoLineHeight = 30;
        const float TopMargin = 5;
        const int RowInLandscape = 7;
        const int RowInPortrait = 4;

        static readonly Color Background = new(0, 0.208f, 0.208f);
        static readonly Color LoadingColor = new(0.6f, 0.6f, 0.6f, 0.7f);
        static readonly Color ProgressColor = new(0.3f, 1, 0.3f);
        static readonly Color ScrollColor = new(1, 1, 1, 0.7f);
        static readonly Color HandleColor = new(0.63f, 1, 0.63f);

        public HiddenWindow(string backToSceneName)
            : this(backToSceneName, CreateSimpleCanvas())
        {
        }

        /// <summary>
        /// Returns before any control exists, since Build does the work over later frames. Until
        /// then mainContentTran, mainScrollRect and loadProgressRect are null and extensions is
        /// empty.
        /// </summary>
        public HiddenWindow(string backToSceneName, UiRect parent)
            : base("HiddenMenu", parent)
        {
            this.backToSceneName = backToSceneName;
            isOpened = true;
            current = this;
            var safeArea = Runtime.Platform.Device.SafeArea;
            // Turns the unsafe strip at the top from screen units into canvas units by its share
            // of the height: 100 of 2000 on a parent 1000 high gives 50.
            safeAreaTopOffset = parent.Height * (safeArea.Y / Screen.Height);
            CoroutineHandler.Start(Build());
        }

        /// <summary>The open menu, if any.</summary>
        public static HiddenWindow? current { get; private set; }

        public string backToSceneName { get; }
        public float safeAreaTopOffset { get; }
        public UiRect? mainContentTran { get; private set; }
        public UiRect? loadProgressRect { get; private set; }
        public ScrollView? mainScrollRect { get; private set; }
        public List<Extension> extensions { get; private set; } = [];

        /// <summary>Lets every extension tidy up, then loads the scene the tester came from.</summary>
        public void CloseWindow()
        {
            // Runs while current and isOpened are still set, so a closing extension can still
            // reach this window. If Build has not yet filled extensions, there is nothing to call.
            AttachExtensions(HiddenMenuExtension.OnClosed);
            isOpened = false;
            current = null;
            SceneDirector.Load(backToSceneName);
        }

        /// <summary>
        /// The store's review where the phone offers one; elsewhere the store page, which a desktop only writes down.
        /// </summary>
        public static void OpenRateAppURL()
        {
            if (Utils.GetTargetPlatform() == PlatformKind.Android)
            {
                RateMePlugin.RateMeModule.RateApplication();
                return;
            }

            // A missing alias, or one shorter than two characters, gives an empty address, which
            // is only logged below.
            var address = ConstSettings.GetApplicationAlias() is { Length: >= 2 } alias ? ConstSettings.GetMarketURL(alias) : "";
            if (address == "")
                Log.Info("Rate app: this platform has no store page.");
            else
                Runtime.Platform.OpenAddress(address);
        }

        public static void ToggleTestHelper(ChangeToggle toggle, bool enabled)
        {
            // The present state is looked up first, so switching on twice adds no second helper
            // and switching off without one does nothing.
            var helper = ServiceContainer.gameObject.Get<TestHelper>();
            if (enabled && helper is null)
                ServiceContainer.AddComponent<TestHelper>();
            else if (!enabled && helper is not null)
                helper.Destroy();
        }

        /// <summary>Calls every extension of the kind in priority order; answers how many succeeded.</summary>
        public int AttachExtensions(HiddenMenuExtension kind, params object?[] arguments) =>
            extensions.Where(extension => extension.type == kind).Count(extension => TryCall(extension, arguments, out _));

        /// <summary>
        /// Answers false with a null result when the call fails, which lets callers leave the
        /// extension out of their row and height counts. Exceptions outside the filter still reach
        /// the caller.
        /// </summary>
        static bool TryCall(Extension extension, object?[] arguments, out object? result)
        {
            try
            {
                result = extension.method.Invoke(null, arguments);
                return true;
            }
            catch (Exception e) when (e is TargetInvocationException or ArgumentException or TargetParameterCountException)
            {
                // Reflection wraps whatever the method threw, so the inner exception is logged as
                // the cause. Wrong argument types or counts fail before the method runs and are
                // logged as they are.
                var thrown = e is TargetInvocationException { InnerException: { } inner } ? inner : e;
                var method = extension.method;
                Log.Exception(new InvalidOperationException(
                    $"Hidden menu attach {extension.type} extension failed. Target: {method.DeclaringType?.FullName}.{method.Name}",
                    thrown));
                result = null;
                return false;
            }
        }

        /// <summary>
        /// Each yield gives the progress bar a frame to show its new share. The order matters: the
        /// extensions must be found before the build information, because that section already
        /// calls some of them.
        /// </summary>
        IEnumerator<Wait> Build()
        {
            yield return Wait.Frame;
            // Serves both as the offset at which the next section starts and as the content's
            // height so far.
            var height = safeAreaTopOffset + TopMargin;
            var content = BuildContainer(out var loading, out var progress);
            yield return Wait.Frame;

            extensions = FindExtensions();
            SetProgress(progress, 0.4f);
            yield return Wait.Frame;

            height += AddBuildInfo(content, height);
            content.SizeOffset = new(-rightScrollOffset, height);
            SetProgress(progress, 0.5f);
            yield return Wait.Frame;

            height += AddControlLines(content, height);
            content.SizeOffset = new(-rightScrollOffset, height);
            SetProgress(progress, 0.7f);
            yield return Wait.Frame;

            // A block receives the content and the current height, and answers the new total
            // height as a float, not the amount it added. If it fails or answers another type, an
            // int included, the height stays and the next block starts at the same place.
            foreach (var block in extensions.Where(extension => extension.type == HiddenMenuExtension.GUIBlock))
            {
                if (TryCall(block, [content, height], out var result) && result is float next)
                    height = next;
            }
            content.SizeOffset = new(-rightScrollOffset, height);
            loading.Destroy();
        }

        /// <summary>
        /// Creates the scroll view before its bar's Scrollbar, which needs both the view and the
        /// handle. The loading cover is added to the window after them, and Build destroys it once
        /// the last block is in.
        /// </summary>
        UiRect BuildContainer(out Node loading, out UiRect progress)
        {
            baseTran.Node.Add(new Image { Color = Background });
            var view = baseTran.AddRect("Scroll View").Stretched();
            // The view gives up 25 units of width and moves left by half of that, so the whole gap
            // opens on the right, where the scroll bar goes.
            view.SizeOffset = new(-rightScrollOffset, 0);
            view.AnchoredPosition = new(-rightScrollOffset / 2, 0);
            view.Node.Add(new ClipMask());
            // Anchored and pivoted at the top, so a growing height extends it downwards. The
            // height of 1000 is only a start, replaced as Build adds sections.
            AddObject("Content", view, out var content, (Vec2.Up, Vec2.One), new Rect(0, 0, -rightScrollOffset, 1000), pivotY: 1);
            mainContentTran = content;

            var bar = AddObject("Scroll", baseTran, out var scrollRect, (Vec2.Right, Vec2.One), new Rect(-rightScrollOffset / 2, 0, rightScrollOffset, 0));
            bar.Add(new Image { Color = ScrollColor });
            var handle = AddObject("Handle", scrollRect, out var handleRect, (Vec2.Zero, Vec2.One), new Rect(0, 0, 0, 0));
            handle.Add(new Image { Color = HandleColor });
            mainScrollRect = view.Node.Add(new ScrollView { content = content, Horizontal = false });
            bar.Add(new Scrollbar { view = mainScrollRect, handle = handleRect });

            loading = AddObject("Loading", baseTran, out var loadingRect, (Vec2.Zero, Vec2.One), new Rect(0, 0, 0, 0));
            loading.Add(new Image { Color = LoadingColor });
            AddObject("Progress", loadingRect, out progress, (new(0.1f, 0.5f), new(0.2f, 0.5f)), new Rect(0, 0, 0, singleControllLineHeight));
            progress.Node.Add(new Image { Color = ProgressColor });
            loadProgressRect = progress;
            return content;
        }

        /// <summary>
        /// Only the right anchor moves; the left one stays at a tenth of the width, so a share of
        /// 0.4 draws a bar over 0.3 of it. Passing SizeOffset back keeps the bar's height.
        /// </summary>
        static void SetProgress(UiRect progress, float share) =>
            progress.SetAnchors(new(0.1f, 0.5f), new(share, 0.5f), progress.SizeOffset);

        float AddBuildInfo(UiRect content, float height)
        {
            var platform = Runtime.Platform;
            var device = platform.Device;
            var info = new StringBuilder()
                .Append(platform.Identifier).Append(": <b>").Append(platform.Version).AppendLine("</b>")
                .Append("Engine <b>").Append(typeof(Runtime).Assembly.GetName().Version?.ToString(3)).Append("</b> Framework <b>")
                .Append(ConstSettings.version).AppendLine("</b>")
                .Append("Core: ").Append(device.ProcessorCount).Append('x').Append(device.ProcessorFrequency).Append("hz ")
                .Append(device.OperatingSystem).Append(" RAM: ").Append(device.SystemMemory)
                .Append(" GPU: ").Append(device.GraphicsMemory).AppendLine();
            // Extensions append to the same builder, so this must come before the text is taken
            // and its lines are counted.
            AttachExtensions(HiddenMenuExtension.BuildInfo, info);
            var text = info.ToString().TrimEnd('\n');

            // The trailing line break is already trimmed and adds no empty line. Three lines
            // reserve 90 units, which Build adds to the running height.
            var lines = text.Split('\n').Length;
            var label = AddText(text, content, lines * InfoLineHeight, height);
            label.Color = Color.White;
            label.OutlineWidth = 2;
            label.OutlineColor = Color.Hex(0x1a1a1a);
            label.Alignment = Anchor.Top;
            label.FontSize = InfoLineHeight;
            return lines * InfoLineHeight;
        }

        float AddControlLines(UiRect content, float height)
        {
            var list = AddVertical(content);
            var first = AddHorizontal(list);
            AddButton(first, "Rate app", OpenRateAppURL);
            AddToggle(first, "Test Helper", ServiceContainer.gameObject.Get<TestHelper>() is not null, ToggleTestHelper);
            AddButton(first, "Clear data", Prefs.DeleteAll);
            AddButton(first, "Close", CloseWindow);

            // Starts at one for the fixed row above. Together with the successful extra lines it
            // decides the list's height.
            var rows = 1;
            var perRow = Runtime.Platform.IsLandscape ? RowInLandscape : RowInPortrait;
            var placed = 0;
            UiRect? row = null;
            foreach (var utility in extensions.Where(extension => extension.type == HiddenMenuExtension.Utility))
            {
                // Only successful calls count towards a full row. In portrait the fifth success
                // opens a second utility row; if the first call fails and adds nothing, its empty
                // row is used again rather than leaving a gap.
                if (placed % perRow == 0 && (row is null || row.Node.Children.Count > 0))
                {
                    row = AddHorizontal(list);
                    rows++;
                }
                if (TryCall(utility, [row], out _))
                    placed++;
            }

            // Each subscriber is counted as one line, so one that adds more would overrun the
            // reserved height. When Guard answers false, no line is reserved for any of them.
            var subscribers = onCreateGUI?.GetInvocationList().Length ?? 0;
            if (subscribers > 0 && !Utils.Guard("Hidden menu extra controls failed.", () => onCreateGUI?.Invoke(list)))
                subscribers = 0;
            var lines = AttachExtensions(HiddenMenuExtension.GUILine, list);

            // One fixed row, two utility rows, one subscriber and one extension line make 5 × 70 =
            // 350 units. The list then hangs by its top edge at the offset passed in.
            var listHeight = singleControllLineHeight * (rows + subscribers + lines);
            list.Pivot = new(0.5f, 1);
            list.SetAnchors(Vec2.Up, Vec2.One, new(0, listHeight));
            list.AnchoredPosition = new(0, -height);
            return listHeight;
        }
    }
}
