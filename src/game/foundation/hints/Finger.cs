namespace QRV_Tutorials;

/// <summary>The hand that shows the child what to do. Its node is its fingertip, and unturned it points straight up.</summary>
public sealed class Finger : Component
{
    const int AboveEverything = 30000;

    public required Rig skeleton;

    /// <summary>Whether the pool may hand it out.</summary>
    public bool isAvaliable { get; private set; } = true;

    /// <summary>Makes a node a hand, hidden at first, for a scene that drives one itself.</summary>
    public static Finger AddTo(Node node)
    {
        node.SetActive(false);
        var rig = node.Add(new Rig { Data = "hints/hand", Animation = nameof(FingerAnimations.Idle) });
        var finger = node.Add(new Finger { skeleton = rig });
        finger.BringToFront();
        return finger;
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void Pause() => skeleton.TimeScale = 0;

    public void Resume() => skeleton.TimeScale = 1;

    /// <summary>Gives the hand back to the pool. Nothing that its last user set going may move it afterwards.</summary>
    public void Release()
    {
        isAvaliable = true;
        Node.KillTweens();
        Hide();
    }

    public void Occupy() => isAvaliable = false;

    /// <summary>Plays one animation, or two in a row; only the last can loop.</summary>
    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2 = FingerAnimations.None, bool loop = false) =>
        SetAnimation(NameOf(anim), NameOf(anim2), loop);

    public void SetAnimation(string anim, string anim2 = "", bool loop = false) =>
        FingerUtils.SetRigAnimation(skeleton, anim, anim2, loop: loop);

    public void SetScale(float scale) => SetScale(new Vec2(scale, scale));

    public void SetScale(Vec2 scale) => Node.LocalScale = scale;

    public void SetEulerAngle(float angle) => Node.Angle = angle;

    public void SetParent(Node? parent) => Node.SetParent(parent);

    public Tween MoveTo(Vec2 target, float moveTime, Ease moveEase, Action? callback = null) =>
        Node.TweenMove(target, moveTime).SetEase(moveEase).OnComplete(callback);

    public void SetSortingOrder(int order) => skeleton.SortingOrder = order;

    public void SetSortingLayer(SortingLayer layer) => skeleton.SortingLayer = layer;

    /// <summary>Undoes whatever the last user did to the hand.</summary>
    internal void Reset()
    {
        SetParent(null);
        (Node.LocalScale, Node.LocalAngle) = (Vec2.One, 0);
        BringToFront();
        Resume();
    }

    static string NameOf(FingerAnimations animation) => animation == FingerAnimations.None ? "" : animation.ToString();

    void BringToFront() => (skeleton.SortingLayer, skeleton.SortingOrder) = (SortingLayer.UI, AboveEverything);
}
