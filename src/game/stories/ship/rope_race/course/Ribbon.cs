namespace Game.Scripts.Game.RopeRace;

/// <summary>A band stretched across the ropes, with a bow on each outer rope.</summary>
public sealed class Ribbon : Component
{
    public required SpriteRenderer ribbon;
    public required Node bowLeft;
    public required Node bowRight;

    /// <summary>At a height in the course's space, which is where the course stands at the start.</summary>
    public void SetRibbon(float startPos, float finishPos, float posY)
    {
        Node.LocalPosition = Node.LocalPosition.WithY(posY);
        ribbon.Size = ribbon.Size.WithX(MathF.Abs(finishPos - startPos));
        ribbon.Node.LocalPosition = ribbon.Node.LocalPosition.WithX((startPos + finishPos) / 2);
        bowLeft.LocalPosition = bowLeft.LocalPosition.WithX(startPos);
        bowRight.LocalPosition = bowRight.LocalPosition.WithX(finishPos);
    }
}
