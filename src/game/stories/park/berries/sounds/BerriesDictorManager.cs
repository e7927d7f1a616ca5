
namespace Game.Scripts.Game.Stories.Childrens.Field.Berries.Sounds;

/// <summary>What the narrator says in the berry story.</summary>
public sealed class BerriesDictorManager : Component
{
    public void PlayHelpToCollectBerries() => BasicDictor.SayPhrase(DictorPhrases.quib_hb46);
}
