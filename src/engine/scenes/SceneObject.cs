using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Bunting.Engine.Scenes;

/// <summary>A node or a component. Once destroyed it equals null, wherever a reference to it was left.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this, 0);

    /// <summary>Destroys this after some scaled seconds.</summary>
    public void Destroy(float afterSeconds) => Lifecycle.DestroyLater(this, afterSeconds);

    /// <summary>Destroys this inside the call.</summary>
    public abstract void DestroyNow();

    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
