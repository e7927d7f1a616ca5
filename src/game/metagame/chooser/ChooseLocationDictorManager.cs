namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation.Sounds;

/// <summary>What the narrator says in the location chooser.</summary>
public sealed class ChooseLocationDictorManager : Component
{
    public void PlayChooseLocation() => BasicDictor.SayPhrase(DictorPhrases.quib_hb17);
}
