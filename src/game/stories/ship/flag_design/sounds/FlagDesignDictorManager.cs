/*
 * Passes each line of the flag's story to BasicDictor and keeps no state of its own. The missions
 * call the lines for their own moments, and the design's tabs reach theirs through PlayButtonInfo,
 * by the kind of choice they hold.
 */
namespace Stories.Childrens.Boat.FlagDesign.Sounds;

/// <summary>What the narrator says on the flag's deck.</summary>
public sealed class FlagDesignDictorManager : Component
{
    public void PlayLetsCreateFlag(Action? then = null) => BasicDictor.SayPhrase(DictorPhrases.quib_hb79, then);
    public void PlayChooseFlagForm() => BasicDictor.SayPhrase(DictorPhrases.quib_hb80);
    public void PlayChooseColor() => BasicDictor.SayPhrase(DictorPhrases.quib_hb81);
    public void PlayChoosePattern() => BasicDictor.SayPhrase(DictorPhrases.quib_hb82);
    public void PlayTimeToUpFlag() => BasicDictor.SayPhrase(DictorPhrases.quib_hb83);
    public void PlayGreatWeArePirates() => BasicDictor.SayPhrase(DictorPhrases.quib_hb84);

    /// <summary>The phrase of a tab, by the kind it chooses.</summary>
    public void PlayButtonInfo(ItemType kind)
    {
        switch (kind)
        {
            case ItemType.Flag:
                PlayChooseFlagForm();
                break;
            case ItemType.Color:
                PlayChooseColor();
                break;
            // Any kind but form and colour gets the pattern phrase, so a new kind stays announced
            // that way until it has a case.
            default:
                PlayChoosePattern();
                break;
        }
    }
}
