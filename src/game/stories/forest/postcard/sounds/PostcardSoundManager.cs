using Addition.Sounds;

namespace Stories.Childrens.Forest.Postcard.Sounds;

/// <summary>The effects of the postcard: a choice laid on the card, the card sent off, and each paw print pressed on it.</summary>
public sealed class PostcardSoundManager : SoundManagerBase
{
    public void PlayPick() => SoundsController.PlaySound(SoundNames.PostcardPick);

    public void PlaySend() => SoundsController.PlaySound(SoundNames.PostcardSend);

    public void PlayPaw() => SoundsController.PlaySound(SoundNames.PostcardPaw);
}
