/*
 * Turns a child's name into the narrator's phrase for it and passes the caller's callback along,
 * to run when the phrase is over.
 */
namespace Map;

/// <summary>What the narrator says in the village.</summary>
public sealed class MapDictorManager : Component
{
    static readonly Dictionary<Names, string> NameSounds = new()
    {
        [Names.Pimbo] = DictorPhrases.quib_hb6,
        [Names.Lirrel] = DictorPhrases.quib_hb7,
        [Names.Drubbo] = DictorPhrases.quib_hb8,
        [Names.Nivvy] = DictorPhrases.quib_hb3,
        [Names.Pernie] = DictorPhrases.quib_hb2,
        [Names.Tikko] = DictorPhrases.quib_hb5,
        [Names.Bozzle] = DictorPhrases.quib_hb4,
    };

    public void PlayNameOfCharacter(Names name, Action callback)
    {
        // A name without an entry is only logged and its callback is not called, so
        // OnPersonInstalled stays silent and the village is not left. A new child needs an entry
        // above.
        if (NameSounds.TryGetValue(name, out var phrase))
            BasicDictor.SayPhrase(phrase, callback);
        else
            Log.Info("<color=red>Have no choice to this name</color>");
    }

    public void PlayChooseCharacterToCelebrate() => BasicDictor.SayPhrase(DictorPhrases.quib_hb1);
}
