/*
 * Builds interface parts from code: canvases, texts, buttons, input fields, rows, columns and
 * scroll views. The static methods each add an object under a given parent and return the piece
 * the caller goes on with, so windows are composed by nesting calls. Most placing runs through the
 * AddObject overload that takes anchors and a rectangle, and captions of buttons and fields come
 * from AddCaption. Rows also carry a OneCaptionSize, which keeps watching the labels beneath them
 * and evens out their font sizes.
 */
namespace QRV;

/// <summary>
/// Builds the plain windows of the developer tools. An instance is one window's root, stretched over its canvas.
/// </summary>
public partial class CanvasConstructor
{
    const int SimpleCanvasOrder = -500;
    const float LargestFontSize = 40;

    static readonly Color ControlColor = Color.Hex(0xbec8c8);
    /// <summary>
    /// Both anchors lie on the parent's top edge, so the width follows the parent while the height
    /// comes wholly from the rectangle given with them.
    /// </summary>
    static readonly (Vec2 Min, Vec2 Max) AcrossTheTop = (Vec2.Up, Vec2.One);

    public CanvasConstructor(string nameObj)
        : this(nameObj, ServiceContainer.canvas)
    {
    }

    public CanvasConstructor(string nameObj, UiRect canvasRect) => baseTran = canvasRect.AddRect(nameObj).Stretched();

    public UiRect baseTran { get; }
    public Node baseObject => baseTran.Node;

    public static Canvas CreateCanvas(string nameObj, CanvasMode renderMode, out UiRect rectTransform)
    {
        var canvas = new Node(nameObj).Add(new Canvas { Mode = renderMode });
        canvas.Arrange();
        rectTransform = canvas.UiRect;
        return canvas;
    }

    public static UiRect CreateCanvas(string nameObj, CanvasMode renderMode, int sortingOrder)
    {
        CreateCanvas(nameObj, renderMode, out var rect).SortingOrder = sortingOrder;
        return rect;
    }

    public static UiRect CreateSimpleCanvas()
    {
        var canvas = Canvas.CreateOverlay("SimpleCanvas", SimpleCanvasOrder);
        canvas.ReferenceSize = (700, 700);
        canvas.Arrange();
        return canvas.UiRect;
    }

    public static Node AddObject(string name, UiRect parent, out UiRect rectTran) => (rectTran = parent.AddRect(name)).Node;

    /// <summary>An empty object; the rectangle gives its anchored position and its size offset.</summary>
    public static Node AddObject(
        string name, UiRect parent, out UiRect rectTran,
        (Vec2 Min, Vec2 Max) anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f)
    {
        // The rectangle is no absolute area: its Min is an offset from the anchors and its Size is
        // added to what they span. A width of 0 between stretched anchors therefore means as wide
        // as the parent.
        rectTran = parent.AddRect(name, at: rect.Min);
        rectTran.Pivot = new(pivotX, pivotY);
        rectTran.SetAnchors(anchor.Min, anchor.Max, rect.Size);
        return rectTran.Node;
    }

    public static Node AddObject(
        string name, UiRect parent, (Vec2 Min, Vec2 Max) anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AddObject(name, parent, out _, anchor, rect, pivotX, pivotY);

    /// <summary>
    /// The font size set here is the ceiling from which best fit shrinks the text to its rectangle.
    /// </summary>
    public static Label AddText(
        UiRect parent, (Vec2 Min, Vec2 Max) anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AddObject("Text", parent, anchor, rect, pivotX, pivotY)
            .Add(new Label { BestFit = true, FontSize = LargestFontSize, Color = Color.Black, Bold = false });

    public static Label AddText(UiRect parent, Vec2 anchorMin, Vec2 anchorMax, float height) =>
        AddText(parent, (anchorMin, anchorMax), new Rect(0, 0, 0, height));

    /// <summary>A line across the top, some way down.</summary>
    public static Label AddText(string label, UiRect parent, float height, float positionY)
    {
        // Y grows upwards, so the way down is negated, and the pivot on the top edge makes it
        // count to the line's top. A height of 20 at position 30 covers 30 to 50 below the
        // parent's top.
        var text = AddText(parent, AcrossTheTop, new Rect(0, -positionY, 0, height), pivotY: 1);
        text.Text = label;
        return text;
    }

    public static Button AddButton(UiRect parent, string label, Action? onClick)
    {
        var box = parent.AddBox("Button", ControlColor);
        AddCaption(box, label);
        return box.Clickable(onClick);
    }

    public static InputField AddInputField(UiRect parent)
    {
        var box = parent.AddBox("InputField", Color.White);
        // The field's label starts empty, and OneCaptionSize passes over it until it holds text.
        return box.Node.Add(new InputField { label = AddCaption(box, "") });
    }

    public static UiRect AddHorizontal(UiRect parent) => AsRow(parent.AddRect("Horizontal").Node);

    /// <summary>A row across the top, some way down.</summary>
    public static UiRect AddHorizontal(UiRect parent, float height, float positionY) =>
        AsRow(AddObject("Horizontal", parent, AcrossTheTop, new Rect(0, -positionY, 0, height), pivotY: 1));

    public static UiRect AddVertical(UiRect parent) =>
        parent.AddRect("Vertical").Node.Add(new LineLayout { Vertical = true, StretchChildren = true }).UiRect;

    /// <summary>Adds a vertical scroll view and returns its content.</summary>
    public static UiRect AddRectView(UiRect parent, float contentHeight, out UiRect viewTran)
    {
        viewTran = parent.AddBox("RectView", new Color(0.8f, 0.8f, 0.8f, 0.3f)).Pivoted(Anchor.Top).UiRect;
        // The content hangs from the view's top edge at its own height, whatever the view's height
        // is.
        AddObject("Content", viewTran, out var content, AcrossTheTop, new Rect(0, 0, 0, contentHeight), pivotY: 1);
        viewTran.Node.Add(new ClipMask());
        viewTran.Node.Add(new ScrollView { content = content, Horizontal = false });
        return content;
    }

    static UiRect AsRow(Node node)
    {
        // It sits on the row's own node because it looks for labels among that node's children.
        node.Add(new OneCaptionSize());
        return node.Add(new LineLayout { Spacing = 10, Padding = 5, StretchChildren = true }).UiRect;
    }

    static Label AddCaption(Image box, string text)
    {
        // Anchors at opposite corners with no extra height make the caption fill its box exactly.
        var caption = AddText(box.UiRect, Vec2.Zero, Vec2.One, 0);
        caption.Text = text;
        return caption;
    }

    /// <summary>
    /// Gives the captions of a row one size, the largest at which the longest still fits, so that a row does not read as
    /// words of three sizes.
    /// </summary>
    sealed class OneCaptionSize : Component
    {
        /// <summary>
        /// Hash of the texts and sizes last handled, so that unchanged frames skip the measuring.
        /// </summary>
        int laidOut;

        protected override void LateUpdate()
        {
            var captions = Node.GetAllInChildren<Label>().FindAll(caption => caption.BestFit && caption.Text != "");
            // Font sizes stay out of the hash, since this method sets them itself and would
            // otherwise set off another pass.
            var state = captions.Aggregate(
                captions.Count, (hash, caption) => HashCode.Combine(hash, caption.Text, caption.UiRect.Size));
            if (state == laidOut)
                return;
            laidOut = state;
            // Measuring starts again from the largest size, so captions that shrank earlier can
            // grow back when texts shorten or boxes widen.
            captions.ForEach(caption => caption.FontSize = LargestFontSize);
            // Fits of 40, 28 and 33 give 28 for the whole row. The default covers a row without
            // captions, where Min would throw.
            var size = captions.Select(caption => caption.FittedFontSize).DefaultIfEmpty(LargestFontSize).Min();
            captions.ForEach(caption => caption.FontSize = size);
        }
    }
}
