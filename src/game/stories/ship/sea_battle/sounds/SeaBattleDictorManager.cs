/*
 * Speaks the battle's lines through BasicDictor: SinkingPiratesMissions asks for the opening and
 * the victory, and ShipsManager hooks PlayShipHit to every slot's hits.
 */
namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle.Sounds;

/// <summary>What the narrator says in the sea battle.</summary>
public sealed class SeaBattleDictorManager : Component
{
    readonly List<string> wrongShipPhrases = [DictorPhrases.quib_hb92, DictorPhrases.quib_hb93];

    public void PlayShootAlienShips() => BasicDictor.SayPhrase(DictorPhrases.quib_hb91);

    public void PlayGreatYouSaveSea() => BasicDictor.SayPhrase(DictorPhrases.quib_hb94);

    public void PlayShipHit(States state)
    {
        // Sunk pirates pass without a word here.
        if (state == States.Ally)
            BasicDictor.SayPhrase(wrongShipPhrases.GetRandomElement());
    }
}
