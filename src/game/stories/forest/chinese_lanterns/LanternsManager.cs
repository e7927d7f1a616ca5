using Stories.Childrens.Field.ChineseLanterns.Lanterning;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;

/// <summary>The lanterns on offer, the chosen one, and the holders on which the other children's lanterns hover lit.</summary>
public sealed class LanternsManager : Component
{
    public required List<Lantern> playableLanterns;
    public required StickLanternHolder birthdayLanternHolder;
    public required List<StickLanternHolder> lanternsHolders;
    public float minScaleScatter = 0.015f;
    public float maxScaleScatter = 0.035f;

    public Lantern? SelectLantern { get; set; }
    public List<Lantern> PlayableLanterns => playableLanterns;
    public StickLanternHolder BirthdayLanternHolder => birthdayLanternHolder;
    public List<StickLanternHolder> LanternsHolders => lanternsHolders;

    /// <summary>Any lantern may hover on another child's holder, the one the birthday child later picks too.</summary>
    public void InitLanternsOnHolders()
    {
        var candidates = playableLanterns.FindAll(lantern => lantern != SelectLantern);
        foreach (var holder in lanternsHolders)
        {
            var original = Rng.Pick(candidates).Node;
            var copy = original.Copy(original.Parent).Require<Lantern>();
            copy.AllowBottomCover();
            holder.SetLanternOnHolder(copy);
            var scatter = Rng.Range(minScaleScatter, maxScaleScatter);
            copy.LightTurnOn();
            copy.Node.LocalScale -= Vec2.One * scatter;
        }
    }
}
