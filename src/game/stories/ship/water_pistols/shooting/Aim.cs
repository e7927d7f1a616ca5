namespace Game.Stories.Childrens.Boat.WaterPistols.Shooting;

/// <summary>The crosshair: it closes in on the point it is given, inside a rectangle it never leaves.</summary>
public sealed class Aim : Component
{
    public required Node leftBottomPoint;
    public required Node rightUpperPoint;

    /// <summary>From a press on the shooting zone to its release.</summary>
    public bool Move { get; set; }

    /// <summary>Shooting is over for good; the missions set it when they end the round.</summary>
    public bool StopMove { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }

    public Vec2 Position { get; set; }

    public Vec2 ClampPos(Vec2 pos) => new(
        Mathx.Clamp(pos.X, leftBottomPoint.X, rightUpperPoint.X),
        Mathx.Clamp(pos.Y, leftBottomPoint.Y, rightUpperPoint.Y));

    protected override void Update()
    {
        if (Move)
            Node.Position = Vec2.MoveTowards(Node.Position, ClampPos(Position), Speed * Clock.DeltaTime);
    }
}
