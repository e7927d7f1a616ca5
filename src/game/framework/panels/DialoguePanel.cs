/*
 * Shows and hides a panel together with its blocker. ShowPannel is the way in: opening activates
 * the objects and then scales them up, closing scales down and deactivates them at the end.
 * SetPresent ties this to OrderedViewsManager when contains_external_links is set, and the manager
 * answers through OnVisibilityChanged. Awake has to come before OnEnable, which subscribes to the
 * handler found there.
 */
namespace QRV;

/// <summary>A popup that scales in and out on real time, over a blocker whose click closes it. It starts hidden.</summary>
public class DialoguePanel : Component, IOrderedView
{
    public required Node pannel;
    public required Node blocker;
    public float anim_duration = 0.2f;

    /// <summary>Whether it is an ordered view while it is shown.</summary>
    public bool contains_external_links;

    /// <summary>Whether a view above closes it for good, rather than hiding it for the while.</summary>
    public bool disable_on_overlap_view = true;

    public int order_of_view;

    PointerClickHandler blocker_handler = null!;
    float timeAllowBlocker;
    Routine? showRoutine;

    /// <summary>
    /// Raised on each activation, so the same value may come twice in a row, once through the
    /// manager and once from SetPresent.
    /// </summary>
    public event Action<bool>? OnVisibleChanged;

    public bool isVisible { get; private set; }

    public virtual void ShowPannel(bool param, bool use_tween = true)
    {
        isVisible = param;
        // Blocker clicks are ignored until the animation and one more frame have passed. Called at
        // 10 s with a 0.2 s animation and a 0.016 s frame, it takes clicks after 10.216 s.
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDeltaTime;
        // Two running animations would both write the scale, and an old closing could deactivate a
        // panel that was just reopened.
        showRoutine?.Stop();
        if (!use_tween)
        {
            NoTweenAction(param);
        }
        else if (param)
        {
            SetPresent(true);
            TweenAnimation(true, null);
        }
        else
        {
            // The panel leaves the ordered views only when it has scaled out, so views beneath it
            // return after that.
            TweenAnimation(false, () => SetPresent(false));
        }
    }

    public void TogglePannel() => ShowPannel(!isVisible);

    public void OpenSettingsPannel() => TogglePannel();

    public void CreateLink()
    {
        if (contains_external_links)
            OrderedViewsManager.AddView(this, order_of_view);
    }

    public void DestroyLink()
    {
        if (contains_external_links)
            OrderedViewsManager.RemoveView(this);
    }

    /// <summary>
    /// When disable_on_overlap_view is set, being covered closes the panel and being uncovered does
    /// nothing. Otherwise only the objects are switched, and isVisible and the registration stay as
    /// they are.
    /// </summary>
    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false);
    }

    protected override void Awake() => blocker_handler = blocker.GetOrAdd<PointerClickHandler>();

    protected override void Start() => ShowPannel(false, use_tween: false);

    protected override void OnEnable() => blocker_handler.click += OnBlockerPressed;

    protected override void OnDisable()
    {
        blocker_handler.click -= OnBlockerPressed;
        // A disabled panel must not stay registered, or it would keep lower views hidden.
        DestroyLink();
    }

    protected virtual void OnBlockerClick() => ShowPannel(false);

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        // A destroyed panel gets no routine, so the completion runs at once and the link is still
        // removed.
        if (IsDestroyed)
        {
            complete?.Invoke();
            return;
        }
        // Starts from the present scale, so a panel reversed halfway turns back without a jump.
        var scaling = new DoSmoothInstruction(
            pannel.LocalScale, ScaleWhen(show), anim_duration, scale => pannel.LocalScale = scale);
        showRoutine = StartRoutine(scaling.SetUnscaleTime(true).OnComplete(complete));
    }

    protected virtual void NoTweenAction(bool show)
    {
        pannel.LocalScale = ScaleWhen(show);
        SetPresent(show);
    }

    protected virtual void ActivatePanelObjects(bool param)
    {
        pannel.SetActive(param);
        blocker.SetActive(param);
        OnVisibleChanged?.Invoke(param);
    }

    static Vec2 ScaleWhen(bool shown) => shown ? Vec2.One : Vec2.Zero;

    void SetPresent(bool present)
    {
        if (present)
            CreateLink();
        else
            DestroyLink();
        ActivatePanelObjects(present);
    }

    void OnBlockerPressed(PointerEvent pointer)
    {
        if (Clock.RealTime > timeAllowBlocker)
            OnBlockerClick();
    }
}
