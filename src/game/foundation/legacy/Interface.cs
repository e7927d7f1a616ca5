/*
 * StartGameSignal chains its pops through callbacks: each text starts once the one before has
 * grown in, a second apiece. Go comes last, and when it is full size the fade begins and
 * onStartGameSignal is raised at once, without waiting for the fade.
 */
namespace Bunting.Game.Foundation.Legacy;

/// <summary>A voiced three-two-one overlay. Stories use <c>StartCountdown</c>.</summary>
public sealed class Interface : Component
{
    const float PopSeconds = 1;
    const float FadeSeconds = 0.5f;
    const float GoRightEdge = 300;

    public required Node textStartGO;
    public required Label textStart;
    public required Label textPoints;

    public static event Action? onStartGameSignal;

    public static Interface? Instance { get; private set; }

    public string TextPoints { get => textPoints.Text; set => textPoints.Text = value; }

    public void Init()
    {
        TextPoints = "0";
        textStartGO.LocalScale = Vec2.Zero;
    }

    public void StartGameSignal() =>
        Pop("3", 0xff0000, "pip2", () =>
        Pop("2", 0xff8400, "wyx-100", () =>
        Pop("1", 0xfff800, "wyx-101", Go)));

    protected override void Awake() => Instance = this;

    void Go()
    {
        var rect = textStart.UiRect;
        // Widens the text until its right edge is at 300 while the left stays put. At x 0, width
        // 200 and pivot 0.5 the right edge is 100, so growth is 200, the width 400 and x 100. A
        // repeat gives growth 0.
        var growth = GoRightEdge - (rect.AnchoredPosition.X + rect.SizeOffset.X * (1 - rect.Pivot.X));
        rect.SizeOffset += new Vec2(growth, 0);
        rect.AnchoredPosition += new Vec2(growth * rect.Pivot.X, 0);
        Pop(LocalizationManager.GetString("GO"), 0xbb0606, "wyx-102", () =>
        {
            textStart.TweenFade(0, FadeSeconds).SetEase(Ease.OutCubic);
            onStartGameSignal?.Invoke();
        });
    }

    void Pop(string text, uint color, string clip, Action then)
    {
        (textStart.Text, textStart.Color) = (text, Color.Hex(color));
        AudioController.PlaySound(clip, StreamGroup.FX, 1, false);
        textStartGO.LocalScale = Vec2.Zero;
        textStartGO.TweenScale(1, PopSeconds).SetEase(Ease.InOutQuint).OnComplete(then);
    }
}
