namespace Bunting.Game.Metagame.Decorations;

/// <summary>
/// The five looks of one piece of scenery: the first is worn at the start, and the last two cost coins.
/// Each is a file named for its theme, which holds the piece and its icon.
/// </summary>
public sealed record LookFamily(
    DecorationGroup Group, DecorationSubGroup SubGroup, DecorationType First, string Art, string[] Themes)
{
    // A birthday earns from about 100 to 150 coins.
    const int Price = 20;
    const int TopPrice = 35;

    public List<DecorationType> Looks => [.. Themes.Select((_, index) => First + index)];

    bool IsShowpiece =>
        Group is DecorationGroup.Arch or DecorationGroup.Balloons or DecorationGroup.Sails or DecorationGroup.BeachKiosk;

    public Sprite Piece(int index) => $"{Art}_{Themes[index]}#piece";

    public Sprite Icon(int index) => $"{Art}_{Themes[index]}#icon";

    public DecorationData Record(int index)
    {
        var (access, cost) = index switch
        {
            < 2 => (ConsumableAccess.Default, 0),
            2 => (IsShowpiece ? ConsumableAccess.Rare : ConsumableAccess.Special, 0),
            3 => (ConsumableAccess.InternalCurrency, Price),
            _ => (ConsumableAccess.InternalCurrency, TopPrice),
        };
        return new DecorationData
        {
            DecorationType = First + index,
            DecorationGroup = Group,
            DecorationSubGroup = SubGroup,
            ConsumableAccess = access,
            Cost = cost,
            Sprite = Piece(index),
            IconSprite = Icon(index),
        };
    }
}
