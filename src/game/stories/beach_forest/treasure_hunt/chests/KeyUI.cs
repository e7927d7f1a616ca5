namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>A key on its way from the counter into a chest's lock.</summary>
public sealed class KeyUI : Component
{
    static readonly Vec2 Swerve = (-2, -2);

    public required Node picture;
    public required ParticleEmitter poof;

    public void MoveToPosition(Vec2 position, float time, Action complete)
    {
        picture.TweenScale(0, time).SetEase(Ease.InQuint);
        Node.TweenPath([Node.Position + Swerve, position], time, PathType.CatmullRom).OnComplete(() =>
        {
            complete();
            poof.Play();
        });
    }
}
