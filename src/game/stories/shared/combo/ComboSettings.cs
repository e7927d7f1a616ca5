namespace Bunting.Game.Stories.Shared.Combo;

/// <summary>One level of the combo meter: it applies while the combo is below its maximum.</summary>
public sealed class ComboSettings
{
    /// <summary>The key of the level's name in the combo text.</summary>
    public required string comboName;
    public Color textColor = Palette.Plum;
    public int maxComboValue;

    /// <summary>How long a hit keeps the combo alive at this level.</summary>
    public float comboLifeTime;
}
