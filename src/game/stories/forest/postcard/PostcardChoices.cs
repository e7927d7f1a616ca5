namespace Stories.Childrens.Forest.Postcard;

/// <summary>The parts of the card in the order of their tabs, each with its place on the card and its choices.</summary>
static class PostcardChoices
{
    public const string Art = "forest/postcard/";
    public const string EaselArt = "forest/connect_points/easel";
    public const string DishArt = "forest/connect_points/dish";
    public const string PawArt = Art + "paw";
    public const string PencilArt = Art + "pencil_";
    public static readonly string[] PencilColours = ["coral", "sun", "sky", "violet", "mint"];
    public const float CardScale = 1.2f;
    public const int PawOrder = 9;

    /// <summary>
    /// A part of the card: the picture it shows until it is first changed (none: it is not there yet), where it sits on the
    /// card, how it is drawn over the others, and the colour of its tab.
    /// </summary>
    public sealed record Slot(string Name, string? Blank, Vec2 At, float Scale, int Order, string Colour, string[] Choices);

    public static readonly IReadOnlyList<Slot> Slots =
    [
        new("Paper", Art + "paper_blank", Vec2.Zero, 1, 0, "sky", [Art + "paper_sky", Art + "paper_rose", Art + "paper_mint"]),
        new("Frame", null, Vec2.Zero, 1, 3, "mint", [Art + "frame_leaves", Art + "frame_confetti", Art + "frame_sun"]),
        new("Image", null, (-1.2, 0.2), 0.85f, 1, "pink", [Art + "image_balloons", Art + "image_hedgehog", Art + "image_cake"]),
        new("Text", null, (1.2, -0.75), 0.75f, 2, "sun", [Art + "text_hearts", Art + "text_loops", Art + "text_ribbon"]),
    ];

    /// <summary>The prints that step across the empty corner of the sent card.</summary>
    public static readonly IReadOnlyList<(Vec2 Place, float Degrees)> Paws = [((0.25, 0.45), -20), ((1.1, 1.0), 10), ((1.95, 0.4), -10)];
}
