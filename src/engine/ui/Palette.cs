namespace Bunting.Engine.Ui;

/// <summary>The colours of the picture book, for text and plain shapes that sit beside the art.</summary>
public static class Palette
{
    public static readonly Color Plum = Color.Hex(0x4a2c3a);
    public static readonly Color Coral = Color.Hex(0xf2606b);
    public static readonly Color Sun = Color.Hex(0xffd65c);
    public static readonly Color Sky = Color.Hex(0x4db6e8);
    public static readonly Color Violet = Color.Hex(0x8f7bea);
    public static readonly Color Orange = Color.Hex(0xff9f4a);
    public static readonly Color Mint = Color.Hex(0x5fcf9a);
    public static readonly Color Cream = Color.Hex(0xfff6e6);
}
