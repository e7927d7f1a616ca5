namespace Game.Scripts.Additions.WellDone;

/// <summary>A set of things that fly in round the well-done panel.</summary>
public abstract class Decor : Component, IWellDoneDecor
{
    public abstract void Show();
}
