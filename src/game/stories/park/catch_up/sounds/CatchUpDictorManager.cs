
namespace Game.Scripts.Game.Stories.Childrens.Field.Catch_up.Sounds;

/// <summary>What the narrator says in the catch-up story. One phrase at a time: a later one cuts off the earlier.</summary>
public sealed class CatchUpDictorManager : Component
{
    /// <summary>Said when two are left to catch.</summary>
    const int NearlyThere = 2;

    public void PlayCatchThem() => BasicDictor.SayPhrase(DictorPhrases.quib_hb64);
    public void PlayWasTrapped() => BasicDictor.SayPhrase(DictorPhrases.quib_hb65);
    public void PlayALittleMore() => BasicDictor.SayPhrase(DictorPhrases.quib_hb66);
    public void PlayYouCatchAll() => BasicDictor.SayPhrase(DictorPhrases.quib_hb68);

    /// <summary>Cheers on when two are left, and rejoices when none is.</summary>
    public void PlayCatchInfo(int current)
    {
        if (current == NearlyThere)
            PlayALittleMore();
        else if (current <= 0)
            PlayYouCatchAll();
    }
}
