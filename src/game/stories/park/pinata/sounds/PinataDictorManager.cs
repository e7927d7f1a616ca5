namespace Game.Scripts.Game.Sounds;

/// <summary>What the narrator says in the pinata story.</summary>
public sealed class PinataDictorManager : Component
{
    public void PlayChoosePinataForm() => BasicDictor.SayPhrase(DictorPhrases.quib_hb73);

    public void PlayChoosePinataCandies() => BasicDictor.SayPhrase(DictorPhrases.quib_hb74);

    public void PlayKickPinata() => BasicDictor.SayPhrase(DictorPhrases.quib_hb75);
}
