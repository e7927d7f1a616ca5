namespace Game.Stories.CookingCake.Cakes;

/// <summary>The wobble with which a part of the cake answers a change.</summary>
static class Squash
{
    const float Strength = 0.2f;
    const float SquashTime = 0.3f;
    const float ReleaseTime = 0.3f;

    public static void Flatten(Node part) => Play(part, (Strength, -Strength));

    public static void Stretch(Node part) => Play(part, (-Strength, Strength));

    static void Play(Node part, Vec2 change)
    {
        // A template has to keep its shape, since it may be copied at any moment.
        if (!part.IsActive)
            return;
        var rest = part.LocalScale;
        new Sequence()
            .Append(part.TweenScale(rest + change, SquashTime).SetEase(Ease.OutSine))
            .Append(part.TweenScale(rest, ReleaseTime).SetEase(Ease.OutElastic))
            .SetTarget(part);
    }
}
