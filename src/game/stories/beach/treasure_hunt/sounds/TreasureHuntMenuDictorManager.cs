namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;

/// <summary>Asks where to hunt for treasure.</summary>
public sealed class TreasureHuntMenuDictorManager : Component
{
    protected override void Awake() => BasicDictor.SayPhrase(DictorPhrases.quib_hb85);
}
