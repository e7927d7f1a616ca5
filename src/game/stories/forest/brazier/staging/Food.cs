/*
 * Maps each kind of food to its pictures, its size on a skewer and the skin names of the food rig.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier;

/// <summary>The kinds of food, and where their pictures are.</summary>
static class Food
{
    public static readonly Skewer.ItemType[] Kinds = Enum.GetValues<Skewer.ItemType>();

    /// <summary>
    /// Kinds listed here go only on long skewers, the rest only on short ones.
    /// </summary>
    static readonly Skewer.ItemType[] LongKinds =
        [Skewer.ItemType.Eggplant, Skewer.ItemType.Carrot, Skewer.ItemType.MarshmallowSpiral, Skewer.ItemType.Banana];

    public static Sprite Raw(Skewer.ItemType kind) => $"park/brazier/food/{NameOf(kind)}#raw";

    public static Sprite Baked(Skewer.ItemType kind) => $"park/brazier/food/{NameOf(kind)}#baked";

    /// <summary>
    /// The skin names come from the enum name, so Carrot gives CarrotDots, Carrot and CarrotFried;
    /// renaming a kind breaks the match with the rig.
    /// </summary>
    public static Skewer.SkewerItem OnSkewer(Skewer.ItemType kind) => new(
        LongKinds.Contains(kind) ? Skewer.ItemSizeType.OneSlotAndHalf : Skewer.ItemSizeType.OneSlot, kind,
        RotateAnimation: "Turn", DotsSkin: $"{kind}Dots", Skin: $"{kind}", FiredSkin: $"{kind}Fried");

    static string NameOf(Skewer.ItemType kind) =>
        kind == Skewer.ItemType.MarshmallowSpiral ? "twist" : $"{kind}".ToLowerInvariant();
}
