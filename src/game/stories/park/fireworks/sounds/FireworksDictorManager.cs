namespace Stories.Childrens.Field.Fireworks.Sounds;

/// <summary>What the narrator says in the fireworks story.</summary>
public sealed class FireworksDictorManager : Component
{
    public void PlayLetsLaunchFireworks() => BasicDictor.SayPhrase(DictorPhrases.quib_hb38);
}
