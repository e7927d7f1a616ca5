
namespace Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps.Sounds;

/// <summary>What the narrator says in the marsh.</summary>
public sealed class JumpingOverBumpsDictorManager : Component
{
    public void PlayJumpOnBumps() => BasicDictor.SayPhrase(DictorPhrases.quib_hb62);
}
