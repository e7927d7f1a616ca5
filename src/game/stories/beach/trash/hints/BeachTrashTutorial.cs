using Orvane.Helper;

namespace Stories.Childrens.Beach.Trash;

/// <summary>Points an idle child at a piece of trash in view, and stops pointing once the last piece is picked up.</summary>
public sealed class BeachTrashTutorial : IdleHint
{
    const float HandAngle = 45;

    public required MissionBase endMission;

    TrashHolder trashHolder = null!;

    [Quack]
    void Construct(TrashHolder holder) => trashHolder = holder;

    public void ShowFinger() => FingerHelper.Show(GetRandomTrashOnScreenPosition(), 0, HandAngle, 1);

    public void HideFinger() => FingerHelper.Hide();

    public void EndHelping() => Stop();

    /// <summary>Where one piece in view lies, any of them; the world's origin when none is in view.</summary>
    public Vec2 GetRandomTrashOnScreenPosition() =>
        trashHolder.GetAllTrash().OrderBy(_ => Rng.Value).FirstOrDefault(trash => trash.IsVisible)?.Node.Position ?? Vec2.Zero;

    protected override void OnEnable()
    {
        base.OnEnable();
        endMission.OnMissionStart += EndHelping;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        endMission.OnMissionStart -= EndHelping;
    }

    protected override void ShowHint() => ShowFinger();

    protected override void Stop()
    {
        base.Stop();
        touchActivity.Enabled = false;
    }
}
