namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The parts of a gift box that have designs. The names are saved, so they keep their spelling.</summary>
public enum ItemType
{
    Bow,
    Ribon1,
    Ribon2,
    BoxSide,
    BoxFront,
    BoxCap,

    /// <summary>The paper: one index for the side, the front and the lid.</summary>
    Box,

    /// <summary>The colour of both ribbons.</summary>
    Color,

    FullBox,
}

/// <summary>The parts that share one design.</summary>
public static class ItemTypes
{
    extension(ItemType type)
    {
        public bool IsPaper => type is ItemType.BoxFront or ItemType.BoxSide or ItemType.BoxCap;

        public bool IsRibbon => type is ItemType.Ribon1 or ItemType.Ribon2;
    }
}
