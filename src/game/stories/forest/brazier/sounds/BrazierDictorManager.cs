/*
 * Gives each spoken line of the brazier story a method of its own, which hands a fixed phrase to
 * BasicDictor.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

/// <summary>What the narrator says at the brazier and at the table.</summary>
public sealed class BrazierDictorManager : Component
{
    public void PlayWarmUpTheCoals() => BasicDictor.SayPhrase(DictorPhrases.quib_hb47);
    public void PlayChooseMeals() => BasicDictor.SayPhrase(DictorPhrases.quib_hb48);
    public void PlayKeepUpWithTheHeat() => BasicDictor.SayPhrase(DictorPhrases.quib_hb49);
    public void PlayPutMeals() => BasicDictor.SayPhrase(DictorPhrases.quib_hb50);
    /// <summary>
    /// The callback goes along with the phrase, for a caller whose next step depends on it.
    /// </summary>
    public void PlayEnjoyYourMeal(Action onComplete) => BasicDictor.SayPhrase(DictorPhrases.quib_hb51, onComplete);
}
