namespace Stories.Childrens.Field.ConnectPoints.Base;

/// <summary>Now and then swells one of the stickers a few times, until the child plays with them; a touch starts the wait again.</summary>
public sealed class DragHolderController : Component
{
    const int CountOfPulse = 6;

    public required List<DragHolder> dragHolders;
    public float delay = 8;

    float currentTime;

    /// <summary>Swells that sticker a few times.</summary>
    public void AnimateObject(DragHolder holder) => holder.PulseAnimation(CountOfPulse);

    /// <summary>Starts the wait for the next swelling again.</summary>
    public void ResetTime() => currentTime = 0;

    protected override void Awake() => DragHolder.OnAnyDragObjectClicked += ResetTime;

    protected override void OnDisable() => DragHolder.OnAnyDragObjectClicked -= ResetTime;

    protected override void Update()
    {
        currentTime += Clock.DeltaTime;
        if (currentTime < delay)
            return;
        currentTime = 0;
        if (dragHolders.Count > 0)
            AnimateObject(Rng.Pick(dragHolders));
    }
}
