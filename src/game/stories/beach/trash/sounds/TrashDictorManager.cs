namespace Game.Scripts.Game.Stories.Childrens.Beach.Trash.Sounds;

/// <summary>What the narrator says in the trash story.</summary>
public sealed class TrashDictorManager : Component
{
    public void PlayCleanTheBeach(Action said) => BasicDictor.SayPhrase(DictorPhrases.quib_hb41, said);
}
