namespace Bunting.Game.Foundation.Staging;

/// <summary>One tab of a <see cref="DesignPanel"/>: its picture button, the tray of cards it opens, and the card chosen.</summary>
public sealed class DesignTab
{
    /// <summary>The picture tab; none for a tray that its story opens by itself.</summary>
    public Button? button;

    /// <summary>Rings the button while its tray is open.</summary>
    public Image? openMark;

    public required RetractableUiElement tray;

    /// <summary>The parent of the cards.</summary>
    public required Node grid;

    /// <summary>Whether OK waits for a choice here.</summary>
    public bool needed = true;

    /// <summary>Said when the child opens the tab; a story says it itself for a tab it opens.</summary>
    public Action? phrase;

    public List<DesignCard> Cards { get; } = [];

    /// <summary>The card last chosen, or -1.</summary>
    public int Chosen { get; internal set; } = -1;

    /// <summary>Whether the story keeps the tab shut for now.</summary>
    public bool IsLocked { get; internal set; }

    public bool IsOpen => tray.IsShown;

    /// <summary>Whether the tray stands in view, the only time its cards take a tap: not while it slides in or out.</summary>
    public bool IsIn => tray.IsShown && tray.RectTransform.AnchoredPosition == tray.showPosition;
}
