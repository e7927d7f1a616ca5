/*
 * Speaks the narrator's lines for choosing, building and finishing a cake, and keeps a set of the
 * explanations already given so that each is heard once per component.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>What the narrator says in the kitchen.</summary>
public sealed class CookingCakeDictorManager : Component
{
    readonly HashSet<string> explained = [];

    public void PlayChooseCake() => BasicDictor.SayPhrase(DictorPhrases.quib_hb18);

    public void PlayPieceOfBuildInfo(RecipeAction action)
    {
        if (action == RecipeAction.BuildLayer)
            SayOnce(DictorPhrases.quib_hb19);
        else if (action == RecipeAction.PlaceCandles)
            SayOnce(DictorPhrases.quib_hb20);
    }

    public void PlayGreatCakeCompete() => BasicDictor.SayPhrase(DictorPhrases.quib_hb21);

    void SayOnce(string phrase)
    {
        // Add returns false for a phrase already in the set, so a second BuildLayer step stays
        // silent.
        if (explained.Add(phrase))
            BasicDictor.SayPhrase(phrase);
    }
}
