namespace Bunting.Game.Stories.Shared;

/// <summary>What fills the air at the height of a party.</summary>
static class CelebrationTemplate
{
    static readonly string[] BalloonColours = ["coral", "mint", "orange", "sky", "sun", "violet"];

    static ParticleEffect Popper => ParticleRecipes.Confetti with { Burst = 70, Spread = 50, Speed = (7, 20) };

    static ParticleEffect Rain => ParticleRecipes.ConfettiRain with
    {
        Rate = 60,
        Lifetime = (2.6, 3.2),
        Area = (PartyGround.View.Width, 0),
        Speed = (2, 14),
        Gravity = 7,
        Size = (0.3, 0.5),
    };

    static ParticleEffect Balloons => new()
    {
        Sprites = [.. BalloonColours.Select(colour => Sprite.Load($"scenery/balloon_{colour}"))],
        Burst = 8,
        Rate = 3,
        Duration = 5,
        Area = (PartyGround.View.Width - 3, 0),
        Spread = 14,
        Speed = (1.4, 2.4),
        Sway = 0.25f,
        Lifetime = (6, 7),
        Size = (2, 2.8),
        Angle = (-8, 8),
    };

    /// <summary>Confetti from above, a popper on each side and balloons from behind the guests, all played as one.</summary>
    public static ParticleEmitter Celebration(this Stage stage)
    {
        var rain = stage.World.AddParticles(Rain, (0, PartyGround.Overview + 0.3));
        Add(Popper with { Direction = 65 }, (-5.8, -4.6));
        Add(Popper with { Direction = 115 }, (5.8, -4.6));
        Add(Balloons with { FadeIn = 0.04f }, (0, -0.8)).SortingOrder = Cast.Order - 1;
        return rain;

        ParticleEmitter Add(ParticleEffect effect, Vec2 at) => rain.Node.AddParticles(effect, at - rain.Node.Position);
    }

    /// <summary>The sound that goes with it: poppers, party blowers and applause.</summary>
    public static void Hurrah() => SoundsController.PlaySound(SoundNames.PartyHurrah);
}
