using Game.Scripts.Additions.UI;

namespace Stories.Childrens.Field.Pinata.UI;

/// <summary>The bar of the hits' points, which ends in a picture of the chosen sweets.</summary>
public sealed class PinataProgressBar : ProgressBar
{
    public required Image checkMark;
}
