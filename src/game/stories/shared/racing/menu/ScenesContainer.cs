namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The race levels in order, the first one first.</summary>
public sealed class ScenesContainer : Component
{
    public required List<Scenes> levelScenes;

    public int ScenesCount => levelScenes.Count;

    public Scenes GetSceneById(int id) => levelScenes[id];
}
