/*
 * Keeps a chosen index and shows that option's text in the caption. A click builds a temporary
 * list under the control's own node; picking a row, pressing outside the rows or disabling the
 * control destroys it. Code that sets Value gets the same caption update and event as a user's
 * choice.
 */
namespace Bunting.Engine.Ui;

/// <summary>One choice of several texts; a click opens the list below it.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    const int ListOrder = 30000;
    const float BlockerSize = 10000;

    /// <summary>Shows the chosen option.</summary>
    public required Label caption;

    public List<string> options = [];

    Node? list;

    public Dropdown() => PressedScale = 1;

    /// <summary>With the new index, whether the user or the game chose it.</summary>
    public event Action<int>? Changed;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// The index starts at 0, and setting it to 0 counts as no change, so the first caption is
    /// written here.
    /// </summary>
    protected override void Start() => ShowChoice();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            list = Node.Assemble(BuildList);
    }

    Node BuildList()
    {
        var root = this.AddRect("List").Stretched().SortedAt(ListOrder);
        // Added before the rows, so it lies behind them and takes the presses that miss them.
        root.AddBox("Blocker", Color.Clear, size: new Vec2(BlockerSize, BlockerSize)).Clickable(Close).PressedScale = 1;
        var size = UiRect.Size;
        foreach (var (index, option) in options.Index())
        {
            var color = index == Value ? Palette.Sun : Palette.Cream;
            // With a height of 50, row 0 sits at -50, directly below the box, and row 1 at -100.
            var row = root.AddBox(option, color, at: (0, -size.Y * (index + 1)), size: size);
            row.AddLabel(option, caption.FontSize).Stretched();
            row.Clickable(() => Choose(index)).PressedScale = 1;
        }
        return root.Node;
    }

    void Choose(int index)
    {
        Close();
        Value = index;
    }

    void Close() => list.OrNull()?.Destroy();

    /// <summary>
    /// An index outside the options gives an empty caption instead of an exception.
    /// </summary>
    void ShowChoice() => caption?.Text = options.ElementAtOrDefault(Value) ?? "";
}
