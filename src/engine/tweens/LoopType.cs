namespace Bunting.Engine.Tweens;

/// <summary>How a looping tween goes on from the end of a loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays backwards; each way counts as a loop.</summary>
    Yoyo,
}
