
namespace Game.Scripts.Game.Stories.Childrens.Field.Quadcopter.Sounds;

/// <summary>What the narrator says in the drone story.</summary>
public sealed class QuadcopterDictorManager : Component
{
    public void PlayLetsRunQuadcopter(Action? callback) => BasicDictor.SayPhrase(DictorPhrases.quib_hb60, callback);

    public void PlayTapToControlDrone(Action? callback) => BasicDictor.SayPhrase(DictorPhrases.quib_hb61, callback);
}
