/*
 * Gives each step of the story a method that passes one fixed phrase to BasicDictor, so callers
 * name the step and the choice of phrase stays here.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

/// <summary>What the narrator says in the gift story.</summary>
public sealed class CreatingGiftDictorManager : Component
{
    public void PlayChooseGift() => BasicDictor.SayPhrase(DictorPhrases.quib_hb12);
    public void PlayLetsCreateGift() => BasicDictor.SayPhrase(DictorPhrases.quib_hb13);
    public void PlayChoosePackage() => BasicDictor.SayPhrase(DictorPhrases.quib_hb14);
    public void PlayChooseRibbon() => BasicDictor.SayPhrase(DictorPhrases.quib_hb15);
    public void PlayChooseBow() => BasicDictor.SayPhrase(DictorPhrases.quib_hb16);
}
