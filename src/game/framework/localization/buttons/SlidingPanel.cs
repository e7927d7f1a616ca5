namespace QRV.Localization;

/// <summary>
/// Slides a list of language toggles out and in, on game time, and scrolls to the current language as it opens.
/// </summary>
public class SlidingPanel : Widget
{
    public bool default_hidden = true;

    /// <summary>An arrow that is turned over while the list is out.</summary>
    public Node? Rotator;

    public ScrollView? scroller;

    /// <summary>Where it slides to, in its own widths and heights: (0, 1) is up.</summary>
    public Vec2 slide_direction;

    public float sliderDeuration = 0.5f;

    List<LangToggle> children = [];
    bool sliderShown;

    public virtual void Init()
    {
        if (scroller is null)
            QRVDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        else
            children = scroller.content.Node.GetAllInChildren<LangToggle>();
        Rotator?.LocalAngle = 0;
        sliderShown = !default_hidden;
        if (default_hidden)
            Node.LocalPosition = Vec2.Zero;
    }

    public void ShowMenu()
    {
        StopAllRoutines();
        sliderShown = !sliderShown;
        if (sliderShown && children.FindIndex(toggle => toggle.lang == Languages.GetLanguage()) is >= 0 and var index)
            NextFrameCall.Add(() => ScrollTo(index));

        var turn = sliderShown ? 180 : 0;
        if (Rotator is { } arrow)
            StartRoutine(new DoSmoothInstruction(arrow.LocalAngle, turn, sliderDeuration, angle => arrow.LocalAngle = angle));
        var target = sliderShown ? UiRect.Size * slide_direction : Vec2.Zero;
        StartRoutine(new DoSmoothInstruction(
            Node.LocalPosition, target, sliderDeuration, position => Node.LocalPosition = position));
    }

    protected override void Awake() => scroller ??= Node.GetInChildren<ScrollView>();

    protected override void Start() => Init();

    void ScrollTo(int index)
    {
        if (scroller == null)
            return;
        var share = children.Count < 2 ? 1 : (float)index / (children.Count - 1);
        var position = scroller.NormalizedPosition;
        scroller.NormalizedPosition = scroller.Vertical ? position.WithY(1 - share) : position.WithX(share);
    }
}
