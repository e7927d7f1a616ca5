namespace Game.Stories.Childrens.Boat.WaterPistols.Sounds;

/// <summary>What the narrator says in the water-pistol story.</summary>
public sealed class WaterPistolsDictorManager : Component
{
    public void PlayControlYourPistol() => BasicDictor.SayPhrase(DictorPhrases.quib_hb95);
    public void PlayBigOctopusWannaPlay() => BasicDictor.SayPhrase(DictorPhrases.quib_hb96);
}
