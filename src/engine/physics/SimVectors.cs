using nkast.Aether.Physics2D.Common;

namespace Bunting.Engine.Physics;

/// <summary>Converts between our vectors and the solver's.</summary>
static class SimVectors
{
    public static Vector2 ToSim(this Vec2 vector) => new(vector.X, vector.Y);

    public static Vec2 ToVec2(this Vector2 vector) => new(vector.X, vector.Y);
}
