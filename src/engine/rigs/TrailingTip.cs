using System.Numerics;

namespace Bunting.Engine.Rigs;

/// <summary>The loose end of an ear or a tail: a weight on a spring, which turns its bone as it lags and catches up.</summary>
sealed class TrailingTip(Vec2 rest)
{
    const float Stiffness = 210;
    const float Damping = 11;
    const float LongestStep = 1 / 30f;

    // As a share of the bone's length.
    const float FurthestLag = 0.45f;

    Vec2? position;
    Vec2 velocity;

    /// <summary>Degrees to add to the bone's angle.</summary>
    public float Swing { get; private set; }

    public void Follow(Matrix3x2 bone, Vec2 figureMoved, float seconds)
    {
        seconds = MathF.Min(seconds, LongestStep);
        var (joint, wanted) = (Vec2.Zero.Transformed(bone), rest.Transformed(bone));
        var tip = position - figureMoved ?? wanted;
        velocity += ((wanted - tip) * Stiffness - velocity * Damping) * seconds;
        tip = wanted + (tip + velocity * seconds - wanted).ClampLength((wanted - joint).Length * FurthestLag);
        position = tip;
        Swing = Vec2.SignedAngle(wanted - joint, tip - joint) * Mathx.Sign(bone.GetDeterminant());
    }
}
