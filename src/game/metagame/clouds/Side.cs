namespace Bunting.Game.Metagame.Clouds;

/// <summary>The side from which clouds come.</summary>
public enum Side { LeftSide = -1, RightSide = 1 }

public static class SideExtension
{
    public static float Value(this Side side) => side == Side.LeftSide ? -1 : 1;
}
