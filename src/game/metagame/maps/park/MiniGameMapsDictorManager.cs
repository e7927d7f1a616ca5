/*
 * Says the phrase about filling the plates once for each instance: the first call sets the flag,
 * and later calls stay silent.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;

/// <summary>What the narrator says in the park.</summary>
public sealed class MiniGameMapsDictorManager : Component
{
    bool isPutMealsOnPlatesPlayed;

    public void PlayPutMealsOnPlates()
    {
        if (!isPutMealsOnPlatesPlayed)
            BasicDictor.SayPhrase(DictorPhrases.quib_hb63);
        isPutMealsOnPlatesPlayed = true;
    }
}
