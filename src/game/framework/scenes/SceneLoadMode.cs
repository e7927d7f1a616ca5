namespace QRV.SceneManagement;

/// <summary>How a caller would like its scene loaded. A switch accepts either, and always loads the scene alone.</summary>
public enum SceneLoadMode
{
    Single = 0,
    Additive = 1,
}
