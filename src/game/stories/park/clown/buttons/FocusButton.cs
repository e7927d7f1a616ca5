namespace Game.Stories.Childrens.Field.Clown;

/// <summary>A round button with a picture of its trick, which flies out from behind the edge and back.</summary>
public sealed class FocusButton : Component
{
    public float eulerFingerRotate;
    public float showScale = 1;
    public float speedShow = 0.5f;
    public float speedHide = 0.5f;
    public Ease easyShow = Ease.OutSine;
    public Ease easyHide = Ease.InSine;
    public required Focus focus;
    public required Button button;
    public required Image image;

    Node? showPointPosition;
    Node? hidePointPosition;
    Sequence? showSequence;
    Sequence? hideSequence;

    public float EulerFingerRotate => eulerFingerRotate;
    public Focus Focus => focus;
    public Button Button => button;
    public Node ShowPointPosition { get => showPointPosition!; set => showPointPosition = value; }
    public Node HidePointPosition { get => hidePointPosition!; set => hidePointPosition = value; }

    public void Show()
    {
        Node.Position = HidePointPosition.Position;
        showSequence = new Sequence()
            .Append(Node.TweenScale(showScale, speedShow))
            .Join(Node.TweenMove(ShowPointPosition.Position, speedShow).SetEase(easyShow))
            .Join(image.TweenFade(showScale, speedShow));
    }

    /// <summary>The duration is the button's own; the argument is there for callers that pass one.</summary>
    public void Hide(float duration)
    {
        hideSequence = new Sequence()
            .Append(Node.TweenScale(0.1f, speedHide))
            .Join(Node.TweenMove(HidePointPosition.Position, speedHide).SetEase(easyHide))
            .Join(image.TweenFade(0, speedHide));
    }
}
