/*
 * Names each phrase by its moment: TreasureHuntMission asks for PlayAboutHeroControl as the run
 * starts, and RunningCharacter.Finish for PlayGreatWeFindChest.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;

/// <summary>What the narrator says on a treasure hunt.</summary>
public sealed class TreasureHuntDictorManager : Component
{
    public void PlayAboutHeroControl() => BasicDictor.SayPhrase(DictorPhrases.quib_hb86);
    public void PlayGreatWeFindChest() => BasicDictor.SayPhrase(DictorPhrases.quib_hb87);
    public void PlayHowChestYourAreChoose() => BasicDictor.SayPhrase(DictorPhrases.quib_hb88);
}
