/*
 * Gives each event of the story a method that plays one fixed sound through SoundsController, so
 * components such as Bookmark and PanelButton name the event and the choice of sound stays here.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

/// <summary>The effects of the gift story.</summary>
public sealed class CreatingGiftSoundManager : SoundManagerBase
{
    public void PlayShowPanel() => SoundsController.PlaySound(SoundNames.LargePanelOpen);
    /// <summary>
    /// Bookmark.Show plays it for the default tab too, so it is asked for once at the start without
    /// a press.
    /// </summary>
    public void PlayChoiceABookmark() => SoundsController.PlaySound(SoundNames.BookmarkChoise);
    public void PlayTakeElement() => SoundsController.PlaySound(SoundNames.TakeElement);
    public void PlaySetElement() => SoundsController.PlaySound(SoundNames.SetElement);
    public void PlayPutInBox() => SoundsController.PlaySound(SoundNames.GiftInBox);
    public void PlayCloseTheBox() => SoundsController.PlaySound(SoundNames.BoxClosing);
    public void PlayRibbon() => SoundsController.PlaySound(SoundNames.Ribbon);
    public void PlayBow() => SoundsController.PlaySound(SoundNames.BowOnBox);
    /// <summary>
    /// Goes with a tray sliding in; PanelButton.ContentHide plays nothing.
    /// </summary>
    public void PlayShowSidePanel() => SoundsController.PlaySound(SoundNames.SidePanelAppearance);
    public void PlaySelectElementSidePanel() => SoundsController.PlaySound(SoundNames.SideElementSelection);
    public void PlayChangeButton() => SoundsController.PlaySound(SoundNames.RoundChangeButton);
    public void PlayShowElementOnUp() => SoundsController.PlaySound(SoundNames.ElementAppearance);
}
