namespace Bunting.Engine.Tweens;

/// <summary>The arithmetic that a <see cref="PropertyTween{T}"/> needs of its values.</summary>
sealed record Blend<T>(Func<T, T, float, T> Mix, Func<T, T, T> Add, Func<T, T, float> Distance)
{
    /// <summary>The arithmetic of a relative tween, where it differs.</summary>
    public Blend<T>? WhenRelative { get; init; }
}
