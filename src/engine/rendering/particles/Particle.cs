/*
 * Moves and draws a single particle whose random traits are all drawn at its release. Release
 * places it, then Advance is called with each time step and Draw shows it as long as IsAlive
 * holds. Being a mutable struct, it must be advanced where it is stored, not in a copy. The effect
 * is passed in again each time, so its gravity, drag, sway and fades are read afresh.
 */
using System.Numerics;

namespace Bunting.Engine.Rendering;

/// <summary>One living particle.</summary>
struct Particle
{
    // Few enough shades that their tints can be kept.
    const int Shades = 8;
    const float SwaysPerSecond = 0.6f;

    Sprite? sprite;
    Color color;
    Vec2 position;
    Vec2 velocity;
    /// <summary>
    /// The larger axis scale of the placement, by which size, sway and gravity are multiplied.
    /// </summary>
    float unit;
    float size;
    float angle;
    float spin;
    float flutter;
    float phase;
    float age;
    float lifetime;

    /// <summary>
    /// A default particle has age and lifetime 0, and so counts as dead.
    /// </summary>
    public readonly bool IsAlive => age < lifetime;

    /// <summary>A new particle, released in the space that the placement leads to.</summary>
    public static Particle Release(ParticleEffect effect, in Matrix3x2 placement, Random random)
    {
        // Spread is centred on the direction: 90 with a spread of 40 gives 70 to 110.
        var direction = Vec2.FromAngle(effect.Direction + effect.Spread * (random.NextSingle() - 0.5f));
        var spot = new Vec2(effect.Area.X * (random.NextSingle() - 0.5f), effect.Area.Y * (random.NextSingle() - 0.5f));
        var scale = Transforms.ScaleOf(placement);
        // Subtracting where zero lands takes the placement's shift out of the velocity but keeps
        // its rotation and scale.
        return new Particle
        {
            sprite = effect.Sprites.Count > 0 ? effect.Sprites[random.Next(effect.Sprites.Count)] : null,
            color = PickColor(effect, random),
            position = (spot + direction * effect.Radius.Pick(random)).Transformed(placement),
            velocity = (direction.Transformed(placement) - Vec2.Zero.Transformed(placement)) * effect.Speed.Pick(random),
            unit = MathF.Max(scale.X, scale.Y),
            size = effect.Size.Pick(random),
            angle = effect.Angle.Pick(random),
            spin = effect.Spin.Pick(random),
            flutter = effect.Flutter.Pick(random),
            phase = random.NextSingle(),
            lifetime = effect.Lifetime.Pick(random),
        };
    }

    /// <summary>The box that it may be drawn in.</summary>
    public readonly Rect Bounds(ParticleEffect effect) =>
        Rect.FromCenter(position, Vec2.Zero).Inflated((size * MathF.Max(1, effect.EndScale) + 2 * effect.Sway) * unit);

    public void Advance(ParticleEffect effect, float seconds)
    {
        age += seconds;
        angle += spin * seconds;
        // Dividing by the drag slows without reversing, however long the step: drag 2 over 0.5
        // seconds halves the velocity.
        velocity = new Vec2(velocity.X, velocity.Y - effect.Gravity * unit * seconds) / (1 + effect.Drag * seconds);
        position += velocity * seconds;
    }

    public readonly void Draw(Painter painter, ParticleEffect effect, in Matrix3x2 space)
    {
        var life = age / lifetime;
        var tint = color.WithAlpha(color.A * Ramp(life, effect.FadeIn) * Ramp(1 - life, effect.FadeOut));
        var length = size * unit * float.Lerp(1, effect.EndScale, life);
        var turn = (angle + (effect.FaceTravel ? velocity.Angle : 0)) * Mathx.DegToRad;
        // Subtracting Wave(0) starts the sway at zero whatever the phase. It can therefore reach
        // twice Sway, which Bounds allows for.
        var sway = effect.Sway * unit * (Wave(age * SwaysPerSecond) - Wave(0));
        // Applied left to right, so the shape is sized and turned about its own centre before it
        // is moved. A negative flutter wave flips it.
        painter.Transform = Matrix3x2.CreateScale(length, flutter > 0 ? length * Wave(age * flutter) : length)
            * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(position.X + sway, position.Y)
            * space;
        // Both shapes are one unit long, so length alone sets their size: a 200 by 100 sprite
        // becomes 1 by 0.5.
        if (sprite is null)
            painter.FillCircle(default, 0.5f, tint);
        else
            painter.DrawSprite(sprite, sprite.RectAroundPivot(sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y)), tint);
    }

    /// <summary>
    /// With length 0.2, a share of 0.1 gives 0.5. A length of 0 gives 1 without dividing.
    /// </summary>
    static float Ramp(float share, float length) => share < length ? share / length : 1;

    /// <summary>
    /// Blending needs at least two colours and uses only the first and last, in steps of 1/7 from 0
    /// to 1.
    /// </summary>
    static Color PickColor(ParticleEffect effect, Random random) => effect.Colors switch
    {
        [] => Color.White,
        [var first, .., var last] when effect.BlendColors => Color.Lerp(first, last, random.Next(Shades) / (Shades - 1f)),
        var colors => colors[random.Next(colors.Count)],
    };

    readonly float Wave(float turns) => MathF.Sin(MathF.Tau * (turns + phase));
}
