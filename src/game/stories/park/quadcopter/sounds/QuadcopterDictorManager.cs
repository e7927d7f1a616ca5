namespace Game.Scripts.Game.Stories.Childrens.Field.Quadcopter.Sounds;

/// <summary>What the narrator says in the drone story.</summary>
public sealed class QuadcopterDictorManager : Component
{
    public void PlayLetsRunQuadcopter(Action? callback) => BasicDictor.SayPhrase("quib_hb-60", callback);

    public void PlayTapToControlDrone(Action? callback) => BasicDictor.SayPhrase("quib_hb-61", callback);
}
