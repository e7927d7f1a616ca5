namespace Game.Scripts.Game.RopeRace.Obstacles;

/// <summary>A caterpillar crawling up a rope, which rears and turns round when a climber bumps into it.</summary>
public sealed class Caterpillar : Obstacle
{
    public required Character character;

    Vec2 turned;

    public override void InteractionObstacle()
    {
        turned = (-Node.LocalScale.X, Node.LocalScale.Y);
        onCanMove = true;
        boxCollider.Enabled = false;
        After(overcomingObstaclesTime * 0.5f, () => character.SetAnimation(CharacterState.Run, () =>
        {
            Node.LocalScale = turned;
            onCanMove = false;
            boxCollider.Enabled = true;
        }));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onCanMove = false;
        boxCollider.Enabled = true;
    }

    protected override void Start() => RandomStartSide();
}
