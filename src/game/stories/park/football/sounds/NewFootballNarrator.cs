/*
 * Picks the phrase for each moment of a match; after a win a toss chooses quib_hb40 or the list,
 * so with an even toss each listed phrase comes one time in six.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Football;

/// <summary>What the narrator says during a match.</summary>
public static class NewFootballNarrator
{
    static readonly string[] WinGoalPhrases = [DictorPhrases.quib_hb22, DictorPhrases.quib_hb23, DictorPhrases.quib_hb24];

    public static void SayStartPlayPhrase() => BasicDictor.SayPhrase(DictorPhrases.quib_hb39);

    public static void SayBadGoal() => BasicDictor.SayPhrase(DictorPhrases.quib_hb26);

    public static void SayWinGoal() =>
        BasicDictor.SayPhrase(Utils.RandomBool() ? Rng.Pick(WinGoalPhrases) : DictorPhrases.quib_hb40);
}
