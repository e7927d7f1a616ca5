using Orvane.Helper;

namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// Shows an idle child the next step on a design panel: the tab that still wants a choice, then a card on its tray, then
/// OK. It points with the hand, or makes the tab and OK pulse and a card bounce.
/// </summary>
public sealed class DesignHint : IdleHint
{
    const float Angle = 45;
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.5f;
    const int BounceSwings = 2;

    public required DesignPanel panel;

    /// <summary>Pulses instead of pointing.</summary>
    public bool pulses;

    readonly List<Node> pulsing = [];

    protected override void ShowHint()
    {
        if (!panel.IsShown)
            return;
        var tab = Next();
        var card = tab is { IsIn: true, Cards: [_, ..] cards } ? Rng.Pick(cards).Node : null;
        var step = OkWaits ? panel.ok!.Node
            : tab is { IsOpen: false, button: { Interactable: true } button } ? button.Node
            : null;
        if (pulses)
        {
            Pulse(step, Tween.Endless);
            Pulse(card, BounceSwings);
        }
        else if ((step ?? card) is { } target)
        {
            FingerHelper.Show(target, delay: 0, Angle, scale: 1);
        }
    }

    protected override void HideHint()
    {
        foreach (var node in pulsing)
            Calm(node);
        pulsing.Clear();
        FingerHelper.Hide();
    }

    /// <summary>The first tab that needs a choice and has none, or else the open one.</summary>
    DesignTab? Next() =>
        panel.tabs.FirstOrDefault(tab => tab.needed && tab.Chosen < 0 && !tab.IsLocked)
        ?? (panel.OpenTab >= 0 ? panel.tabs[panel.OpenTab] : null);

    /// <summary>Whether OK stands in its place and takes a press.</summary>
    bool OkWaits => panel.ok is { IsShown: true, Interactable: true } ok
        && ok.RectTransform.AnchoredPosition == ok.showPosition;

    void Pulse(Node? node, int swings)
    {
        if (node is null)
            return;

        // A pulse begun at the top of an earlier one would hardly move.
        Calm(node);
        node.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.Linear).SetLoops(swings, LoopType.Yoyo);
        pulsing.Add(node);
    }

    static void Calm(Node node)
    {
        node.KillTweens();
        node.LocalScale = Vec2.One;
    }
}
