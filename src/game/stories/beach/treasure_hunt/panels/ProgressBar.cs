/*
 * Turns the target's X into the fill of an image on each physics step; the spawner needs its
 * target before Start.
 */
using LevelGenerator;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Shows how much of the track lies behind the runner.</summary>
public sealed class ProgressBar : Component
{
    public const float DestancePerOneLevel = 16;

    public required LevelSpawner levelSpawner;
    public required Image progress;

    float start;

    protected override void Start() => start = levelSpawner.Target!.X;

    protected override void PhysicsUpdate()
    {
        var finish = DestancePerOneLevel * levelSpawner.FinishNumber;
        // With FinishNumber 10 and start 0 the finish is 160, so at X 40 the value is 120 and the
        // fill 0.25.
        progress.Fill = Mathx.InverseLerp(finish, start, finish - levelSpawner.Target!.X);
    }
}
