namespace Stories.Childrens.Boat.FlagDesign.Flag;

/// <summary>The picture printed on the hoisted flag, by its skin's name.</summary>
public enum FlagImageSkin
{
    Design_0 = 0,
    Design_1 = 1,
    Design_2 = 2,
    Design_3 = 3,
    Design_4 = 4,
    None = 5,
}

/// <summary>
/// The hoisted flag's cloth: a form (the first digit) in a colour (the second). The plain first form in the first colour
/// has two names, and its skin is the one called <see cref="Flag_0"/>.
/// </summary>
public enum FlagSkin
{
    Flag_0 = 0,
    Flag_0_1 = 1,
    Flag_0_2 = 2,
    Flag_0_3 = 3,
    Flag_0_4 = 4,
    Flag_1_0 = 5,
    Flag_1_1 = 6,
    Flag_1_2 = 7,
    Flag_1_3 = 8,
    Flag_1_4 = 9,
    Flag_2_0 = 10,
    Flag_2_1 = 11,
    Flag_2_2 = 12,
    Flag_2_3 = 13,
    Flag_2_4 = 14,
    Flag_0_0 = 15,
}

/// <summary>Turns the stored choices into the skins the flag's rig wears together: its cloth, and its picture over it.</summary>
public static class FlagSkins
{
    public const string Cloths = "Flags/";
    public const string Designs = "Design/";

    /// <summary>The cloth of a form and a colour; a pair that has no skin, from old or damaged settings, is the first.</summary>
    public static FlagSkin Cloth(int form, int colour) =>
        Enum.TryParse<FlagSkin>($"Flag_{form}_{colour}", ignoreCase: true, out var skin) ? skin : default;

    /// <summary>The picture of a number; one that has no skin is the first.</summary>
    public static FlagImageSkin Design(int image) =>
        Enum.TryParse<FlagImageSkin>($"Design_{image}", ignoreCase: true, out var skin) ? skin : default;

    /// <summary>The names of the skins to wear, the cloth first so that the picture lies over it.</summary>
    public static string[] Combine(FlagImageSkin image, FlagSkin cloth)
    {
        var shown = cloth == FlagSkin.Flag_0_0 ? FlagSkin.Flag_0 : cloth;
        return image == FlagImageSkin.None ? [Cloths + shown] : [Cloths + shown, Designs + image];
    }
}
