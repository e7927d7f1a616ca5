namespace QRV;

/// <summary>Whether a scene change fades.</summary>
public enum TransitionMethod
{
    /// <summary>As the project settings say.</summary>
    Default = 0,
    Tween = 1,
    None = 2,
}
