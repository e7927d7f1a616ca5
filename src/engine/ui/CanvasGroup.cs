namespace Bunting.Engine.Ui;

/// <summary>Fades, locks or lets presses through all the widgets on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>From 0 to 1. Widgets that have faded out still catch presses.</summary>
    public float Alpha { get; set => field = Mathx.Clamp01(value); } = 1;

    /// <summary>False makes the controls below ignore presses; they still catch them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets presses through to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above a node come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(Node? node)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is not { Enabled: true } group)
                continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksPointer;
        }
        return (alpha, interactable, blocks);
    }
}
