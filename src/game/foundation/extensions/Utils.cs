namespace Additions.Utils;

/// <summary>Tells presses on the interface from those on the world.</summary>
public static class Utils
{
    /// <summary>Whether any current touch is over the interface.</summary>
    public static bool IsPointerOverUI()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Picker.IsOverInterface(Touches.Get(i).Position))
                return true;
        }
        return false;
    }
}
