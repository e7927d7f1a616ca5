namespace Bunting.Game.Foundation.Staging;

/// <summary>Carries a cloud, gull or boat sideways, and brings it in again at the other end.</summary>
public sealed class Drift : Component
{
    public float speed;
    public float left;
    public float right;

    protected override void Update()
    {
        var x = Node.LocalPosition.X + speed * Clock.DeltaTime;
        Node.LocalPosition = Node.LocalPosition.WithX(left + Mathx.Repeat(x - left, right - left));
    }
}
