namespace Stories.Children.Field.Quadcopter;

/// <summary>The toy drone: the forest's rig with a body that the blades lift, and the burst of bits that it pops into.</summary>
static class DroneTemplate
{
    const int Order = Cast.Order + 5;

    // A lift of 10 against a mass of 1 would hardly beat full gravity; a lighter pull and some air make holding climb at
    // once and letting go sink at about the same pace.
    const float Mass = 1;
    const float Gravity = 0.55f;
    const float Air = 1.6f;
    const float Reach = 0.42f;

    static readonly Color[] Bits = [Palette.Coral, Palette.Sun, Palette.Violet, Palette.Cream];

    /// <summary>A soft pop of confetti and stars, over by the time the drone comes back.</summary>
    static ParticleEffect Pop => ParticleRecipes.Confetti with
    {
        Sprites = ["particles/confetti", "particles/star", "particles/dot"],
        Colors = Bits,
        Burst = 36,
        Duration = 2,
        Spread = 360,
        Speed = (3, 7),
        Drag = 3,
        Gravity = 3,
        Lifetime = (0.7, 1.2),
        Size = (0.24, 0.42),
    };

    public static Quadcopter Drone(this Stage stage, Vec2 at)
    {
        var rig = stage.World.AddRig("forest/map/quadcopter", at, Order, playing: "Fly");
        var body = rig.Add(new Body { Mass = Mass, GravityScale = Gravity, Drag = Air, Freeze = Freeze.Rotation });
        rig.Add(new CircleCollider { Radius = Reach, Offset = (0, 0.45), IsTrigger = true });
        return rig.Add(new Quadcopter
        {
            animator = rig.Add(new Animator()),
            rigidbody2D = body,
            sprites = [rig],
            destroySplash = stage.World.AddParticles(Pop, at),
        });
    }
}
