using LevelGenerator;

namespace Stories.Childrens.Field.Berries;

/// <summary>A stretch of the path, whose bushes get new kinds of berry each time it is laid.</summary>
public sealed class BerriesLevelPattern : PatternLevelBase
{
    public List<Bush> bushes = [];

    readonly BerriesContainer berriesContainer = new();
    bool entered;

    public static event Action<BerriesLevelPattern>? OnTargetEnterBerriesPattern;

    public IReadOnlyList<Bush> Bushes => bushes;
    public Vec2 PositionForCharacter => StartPattern.Position;

    protected override void OnEnable()
    {
        entered = false;
        foreach (var (bush, kind) in bushes.Zip(berriesContainer.TakeRandomBerries(bushes.Count)))
            bush.ActivateBerries(kind);
    }

    protected override void TargetEnterPattern()
    {
        // A child who goes back for a bush crosses the line again, which would deafen the bushes still in sight.
        if (entered)
            return;
        entered = true;
        base.TargetEnterPattern();
        OnTargetEnterBerriesPattern?.Invoke(this);
    }
}
