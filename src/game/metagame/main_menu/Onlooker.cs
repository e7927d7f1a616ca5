namespace Game.MainMenu;

/// <summary>Turns a figure towards a point whenever it stands still.</summary>
public sealed class Onlooker : Component
{
    public required Character figure;
    public Vec2 sight;

    protected override void Update()
    {
        if (!figure.IsMoving)
            figure.LookAt(sight);
    }
}
