using QRV_Tutorials;

namespace Orvane.Helper;

/// <summary>The one tap hint of the moment: stories show it when the child is idle and hide it when the child acts.</summary>
public static class FingerHelper
{
    const float UsualAngle = 45;
    const float SecondsBeforeSlide = 0.5f;

    /// <summary>The hint that is showing or waiting to, if any.</summary>
    public static FingerTutorial? Tutorial { get; private set; }

    static Finger? Hand => Tutorial?.GetFinger.OrNull();

    public static void Show(
        Node? target, float delay = 0, float angleZRotation = UsualAngle, float scale = 1, Node? parent = null)
    {
        if (target != null)
            Show(target.Position, delay, angleZRotation, scale, parent);
    }

    public static void Show(
        Component? target, float delay = 0, float angleZRotation = UsualAngle, float scale = 1, Node? parent = null) =>
        Show(target.OrNull()?.Node, delay, angleZRotation, scale, parent);

    /// <summary>Replaces the hint with an endless tap.</summary>
    public static void Show(
        Vec2 position, float delay = 0, float angleZRotation = UsualAngle, float scale = 1, Node? parent = null) =>
        Begin(new Tap(position), delay, angleZRotation, scale).SetParent(parent.OrNull());

    /// <summary>Taps one of the nodes, picked at random.</summary>
    public static void Show(IReadOnlyList<Node> targets, float delay = 0, float angleZRotation = 0, float scale = 1) =>
        Show(Rng.Pick(targets), delay, angleZRotation, scale);

    /// <summary>Taps one of the points, picked at random.</summary>
    public static void Show(IReadOnlyList<Vec2> positions, float delay = 0, float angleZRotation = 0, float scale = 1) =>
        Show(Rng.Pick(positions), delay, angleZRotation, scale);

    public static void ShowTapNHold(Vec2 position, float delay = 0, float angleZRotation = UsualAngle, float scale = 1) =>
        Begin(new TapNHold(position), delay, angleZRotation, scale);

    /// <summary>Presses at one node, then slides to another and stays there.</summary>
    public static void PointToPoint(
        Node start, Node finish, float time, float delay = 0, float angleZRotation = 0, float scale = 1)
    {
        var hand = Begin(new TapNHold(start), delay, angleZRotation, scale).Node;
        Tween.Delay(SecondsBeforeSlide).SetUnscaled().SetTarget(hand).OnComplete(() =>
        {
            if (finish != null)
                hand.TweenMove(finish.Position, time);
        });
    }

    public static void Hide()
    {
        Tutorial?.Stop();
        Tutorial = null;
        SceneDirector.SceneUnloaded -= HideIfLeftBehind;
    }

    public static void SetParent(Node? parent) => Hand?.SetParent(parent.OrNull());

    public static void SetOffset(Vec2 offset) => Hand?.Node.LocalPosition = offset;

    // What waits here is tied to the hand's node, so that it is dropped when the hint is hidden.
    static Finger Begin(ITutorialPrimitive gesture, float delay, float angle, float scale)
    {
        Hide();
        gesture._SetLoops(Tween.Endless);
        Tutorial = new FingerTutorial(gesture);
        SceneDirector.SceneUnloaded += HideIfLeftBehind;
        var hand = Tutorial.GetFinger;
        hand.SetScale(scale);
        hand.SetEulerAngle(angle);
        Tween.Delay(delay, Tutorial.Play).SetTarget(hand.Node);
        return hand;
    }

    static void HideIfLeftBehind(Scene left)
    {
        if (Hand is null)
            Hide();
    }
}
