namespace Game.Stories.Childrens.Boat.WaterPistols.Shooting;

/// <summary>The pistol: its barrel turns to the crosshair, and each shot leaves from the next of its nozzles.</summary>
public sealed class WaterPistiolController : Component
{
    const float MovingVolume = 0.07f;

    /// <summary>Degrees added to the barrel's angle, for a barrel drawn pointing other than along +x.</summary>
    public float angleCorection;

    public required Node canon;
    public required List<Node> parents;
    public required Aim aimTarget;
    public required Water water;

    Sound? moving;
    int count;
    float angle;

    public void Fire(Vec2 targetPos)
    {
        if (count >= parents.Count)
            count = 0;
        var drop = WaterPool.Instance.Pop(water, null);
        drop.Node.Position = parents[count].Position;
        drop.MoveToTarget(targetPos);
        drop.Rotation(angle + angleCorection);
        count++;
    }

    protected override void Update()
    {
        if (!aimTarget.Move)
        {
            if (moving is { IsPlaying: true })
                moving.Pause();
            return;
        }
        moving = moving?.Continue() ?? SoundsController.PlaySound(SoundNames.MovingWaterGun).Loop();
        moving.SetVolume(MovingVolume);
        var to = aimTarget.Node.Position - canon.Position;
        angle = MathF.Atan2(to.Y, to.X) * Mathx.RadToDeg;
        canon.Angle = angle + angleCorection;
        // Aimed to the left, the pistol would hang upside down.
        canon.LocalScale = (1, to.X < 0 ? -1 : 1);
    }
}
