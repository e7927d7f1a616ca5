namespace Stories.Childrens.Field.Pinata;

/// <summary>The pinata's forms and fillings, each clearly unlike the others.</summary>
static class PinataLooks
{
    public const string Art = "park/pinata/";

    /// <summary>Where each form's rope is tied, in world units from the middle of its picture.</summary>
    public static List<PinataSettings> Forms() =>
    [
        Form("donkey", rope: (0.15, 0.32)),
        Form("star", rope: (0, 1.8)),
        Form("fish", rope: (0.22, 1.1)),
        Form("heart", rope: (0, 1.18)),
    ];

    /// <summary>The sweets, each with the pictures that fly out of the pinata.</summary>
    public static List<Filling> Fillings() =>
    [
        new("candy", ["red", "blue", "green"]),
        new("lollipop", ["violet", "red", "mint"]),
        new("bear", ["sun", "red", "mint"]),
        new("cane", ["green", "red", "blue"]),
    ];

    static PinataSettings Form(string name, Vec2 rope) => new() { pinataSprite = Art + name, ropePivot = rope };

    public sealed record Filling(string Name, IReadOnlyList<string> Colours)
    {
        public Sprite Picture => $"{Art}{Name}#{Colours[0]}";

        /// <summary>A handful of sweets that pops out, tumbles and falls.</summary>
        public ParticleEffect Burst => new()
        {
            Sprites = [.. Colours.Select(colour => (Sprite)$"{Art}{Name}#{colour}")],
            Burst = 9,
            Duration = 0.1f,
            Radius = (0, 0.3),
            Direction = 90,
            Spread = 160,
            Speed = (3.5, 7),
            Gravity = 11,
            Lifetime = (0.9, 1.3),
            Size = (0.5, 0.7),
            Angle = (-40, 40),
            Spin = (-240, 240),
            FadeOut = 0.25f,
        };

        /// <summary>The sweets the pinata lets out when it bursts at the end: many more, flying wider, and larger.</summary>
        public ParticleEffect Shower => Burst with
        {
            Burst = 40,
            Duration = 0.2f,
            Radius = (0, 0.8),
            Spread = 300,
            Speed = (5, 11),
            Gravity = 9,
            Lifetime = (1.6, 2.2),
            Size = (0.75, 1.05),
            FadeOut = 0.3f,
        };
    }
}
