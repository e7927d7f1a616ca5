namespace DebugScene;

/// <summary>One scene of a story, and its location.</summary>
public readonly record struct SceneParameters(Scenes Scene, Locations Location);
