namespace Bunting.Game.Foundation.Staging;

/// <summary>The particle effects that many scenes share. Vary one with <c>with</c>.</summary>
public static class ParticleRecipes
{
    static readonly Color[] PartyColors = [Palette.Coral, Palette.Sun, Palette.Sky, Palette.Violet, Palette.Orange, Palette.Mint];

    /// <summary>A party popper, fired upwards.</summary>
    public static ParticleEffect Confetti => new()
    {
        Sprites = ["particles/confetti", "particles/confetti", "particles/streamer", "particles/star"],
        Colors = PartyColors,
        Burst = 50,
        Duration = 0.1f,
        Spread = 80,
        Speed = (5, 14),
        Gravity = 5,
        Drag = 2,
        Lifetime = (1.6, 2.6),
        Size = (0.25, 0.42),
        Angle = (0, 360),
        Spin = (-200, 200),
        Flutter = (1, 2),
    };

    /// <summary>Falls across the whole view until stopped; put it just above the top edge.</summary>
    public static ParticleEffect ConfettiRain => Confetti with
    {
        Burst = 0,
        Rate = 18,
        Duration = 1,
        Loop = true,
        Area = (BackdropOptions.View.Width, 0),
        Direction = -90,
        Spread = 30,
        Speed = (1, 3),
        Sway = 0.3f,
        Lifetime = (3.5, 4.5),
    };

    /// <summary>Says "well done" at one spot.</summary>
    public static ParticleEffect Sparkle => new()
    {
        Sprites = ["particles/sparkle"],
        Colors = [Color.White, Palette.Sun, Palette.Cream],
        Burst = 14,
        Duration = 0.1f,
        Radius = (0.1, 0.4),
        Speed = (1.5, 4.5),
        Drag = 3,
        Lifetime = (0.5, 0.9),
        Size = (0.35, 0.7),
        EndScale = 0.2f,
        Spin = (-90, 90),
    };

    /// <summary>Glitters around something until stopped.</summary>
    public static ParticleEffect Twinkle =>
        Sparkle with { Burst = 0, Rate = 7, Duration = 1, Loop = true, Radius = (0.3, 1), Speed = (0.1, 0.5), FadeIn = 0.3f };

    public static ParticleEffect Stars =>
        Sparkle with { Sprites = ["particles/star_gold"], Colors = [], Burst = 10, Speed = (3, 6), Gravity = 4, EndScale = 0.6f };

    public static ParticleEffect Hearts => new()
    {
        Sprites = ["particles/heart"],
        Colors = [Palette.Coral, Color.Hex(0xff9cc0)],
        Burst = 7,
        Duration = 0.1f,
        Area = (0.8, 0.3),
        Spread = 70,
        Speed = (1, 2.4),
        Sway = 0.15f,
        Lifetime = (0.9, 1.4),
        Size = (0.3, 0.6),
        Angle = (-20, 20),
    };

    /// <summary>The puff of a landing, or of something appearing or vanishing.</summary>
    public static ParticleEffect Dust => new()
    {
        Sprites = ["particles/dust"],
        Colors = [Palette.Cream, Color.White],
        Burst = 9,
        Duration = 0.1f,
        Radius = (0.1, 0.3),
        Spread = 200,
        Speed = (1.5, 3),
        Drag = 3.5f,
        Lifetime = (0.4, 0.7),
        Size = (0.5, 0.9),
        EndScale = 0.35f,
        Angle = (0, 360),
    };

    /// <summary>Rises until stopped.</summary>
    public static ParticleEffect Smoke => new()
    {
        Sprites = ["particles/smoke"],
        Rate = 5,
        Loop = true,
        Spread = 24,
        Speed = (0.7, 1.2),
        Sway = 0.12f,
        Lifetime = (1.6, 2.2),
        Size = (0.4, 0.6),
        EndScale = 2.4f,
        Angle = (0, 360),
        FadeIn = 0.15f,
        FadeOut = 0.7f,
    };

    public static ParticleEffect Splash => new()
    {
        Sprites = ["particles/splash"],
        Burst = 16,
        Duration = 0.1f,
        Area = (0.5, 0),
        Spread = 100,
        Speed = (3, 6),
        Gravity = 14,
        Lifetime = (0.5, 0.8),
        Size = (0.25, 0.45),
        EndScale = 0.6f,
    };

    /// <summary>A rocket bursting in the sky: sparks fly out in a ring, slow, droop and twinkle out.</summary>
    public static ParticleEffect Firework => new()
    {
        Sprites = ["particles/spark"],
        Colors = PartyColors,
        Burst = 56,
        Duration = 0.1f,
        Radius = (0, 0.15),
        Speed = (5.5, 7),
        Drag = 2.6f,
        Gravity = 1.6f,
        Lifetime = (1, 1.5),
        Size = (0.45, 0.7),
        EndScale = 0.3f,
        FaceTravel = true,
        FadeOut = 0.5f,
    };

    /// <summary>The glittering heart of a <see cref="Firework"/>, to play with it at the same place.</summary>
    public static ParticleEffect FireworkGlitter => Sparkle with
    {
        Colors = [Color.White, Palette.Sun],
        Burst = 22,
        Radius = (0.2, 1.2),
        Speed = (0.5, 2.5),
        Gravity = 0.8f,
        Lifetime = (0.8, 1.6),
        Size = (0.2, 0.45),
        FadeIn = 0.2f,
    };
}
