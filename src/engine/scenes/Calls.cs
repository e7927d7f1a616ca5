namespace Bunting.Engine.Scenes;

/// <summary>The calls that the engine makes on a component, named as its methods are.</summary>
[Flags]
enum Calls
{
    None = 0,
    Awake = 1,
    OnEnable = 2,
    Start = 4,
    PhysicsUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    OnParentChanged = 64,
    OnDisable = 128,
    OnDestroy = 256,
}
