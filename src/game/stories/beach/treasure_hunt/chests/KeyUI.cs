namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>A key on its way from the counter into a chest's lock.</summary>
public sealed class KeyUI : Component
{
    const float ArrivalScale = 0.75f;
    const float VanishTime = 0.12f;

    static readonly Vec2 Swerve = (-2, -2);

    public required Node picture;
    public required ParticleEmitter poof;

    public void MoveToPosition(Vec2 position, float time, Action complete)
    {
        // Whole all the way to the lock, where it turns and is gone in a puff.
        picture.TweenScale(picture.LocalScale * ArrivalScale, time).SetEase(Ease.InQuad);
        Node.TweenPath([Node.Position + Swerve, position], time, PathType.CatmullRom).OnComplete(() =>
        {
            picture.TweenScale(0, VanishTime);
            complete();
            poof.Play();
        });
    }
}
