/*
 * Hands each spoken line to BasicDictor as one fixed phrase and keeps no state, so the caller
 * alone decides when it plays.
 */
namespace Stories.Childrens.Field.ConnectPoints.Sounds;

/// <summary>What the narrator says in the connect-the-stars story.</summary>
public sealed class ConnectPointsDictorManager : Component
{
    public void PlayLetsChooseDesk() => BasicDictor.SayPhrase(DictorPhrases.quib_hb56);

    public void PlayNowChoosePattern() => BasicDictor.SayPhrase(DictorPhrases.quib_hb57);

    public void PlayConnectPoints() => BasicDictor.SayPhrase(DictorPhrases.quib_hb58);
}
