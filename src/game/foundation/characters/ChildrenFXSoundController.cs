/*
 * Plays the children's reactions, either chosen from a figure's state by PlaySoundChildrenReaction
 * or asked for directly, as panting is. Laughs and group claps are listed while they play, and a
 * name still listed is not started again. The upset and panting sounds each keep one field
 * instead, checked by whether its sound is still playing. Volumes are worked out from the effects
 * group's volume when a sound starts, so a later change of that volume is not applied here.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Football;

/// <summary>The children's crowd reactions: laughter, clapping, disappointment and panting.</summary>
public static class ChildrenFXSoundController
{
    /// <summary>
    /// A larger divisor is quieter. At an effects volume of 1 a laugh falls between about 0.65 and
    /// 0.74, and the other crowd sounds play at 0.8.
    /// </summary>
    const float QuietestLaughDivisor = 1.55f;
    const float LoudestLaughDivisor = 1.35f;
    const float CrowdDivisor = 1.25f;
    const float FootballClapDelay = 1.1f;
    const float LanternClapDelay = 2.5f;

    static readonly string[] LaughChildrenSoundNames =
    [
        CharacterSFXSounds.ChildrenLaughter1,
        CharacterSFXSounds.ChildrenLaughter2,
        CharacterSFXSounds.ChildrenLaughter3,
        CharacterSFXSounds.ChildrenLaughter4,
        CharacterSFXSounds.ChildrenLaughter7,
    ];

    /// <summary>
    /// These lists are shared by all callers, so a laugh begun for one figure holds back the same
    /// laugh for another.
    /// </summary>
    static readonly List<Sound> laughChildrenSounds = [];
    static readonly List<Sound> clappingChildrenSounds = [];
    static Sound? upsetChildrenSound;
    static Sound? shortnessOfBreathChildrenSound;

    // A sound that a transition cuts off never completes, and would stay listed for good.
    static ChildrenFXSoundController() => SceneLoaderBase.OnScreenObscured += () =>
    {
        laughChildrenSounds.Clear();
        clappingChildrenSounds.Clear();
    };

    static float EffectsVolume => AudioController.GetGroupVolume(StreamGroup.FX);

    public static void PlaySoundChildrenReaction(CharacterState state)
    {
        // A state without a case here makes no sound.
        switch (state)
        {
            case CharacterState.Sadness or CharacterState.IdleSadnessInBag:
                PlayChildrenAreUpset();
                break;
            case CharacterState.Joy or CharacterState.RemoteEnd or CharacterState.IdleHappyInBag:
                PlayChildrenLaugh();
                break;
            case CharacterState.IdleClappingFootball or CharacterState.IdleClappingLantern:
                PlayClappingSound(state);
                break;
        }
    }

    /// <summary>A random laugh; the same one never plays twice at once.</summary>
    public static void PlayChildrenLaugh()
    {
        var name = Utils.GetRandomElement(LaughChildrenSoundNames);
        if (!IsListed(laughChildrenSounds, name))
        {
            var volume = Rng.Range(EffectsVolume / QuietestLaughDivisor, EffectsVolume / LoudestLaughDivisor);
            ListWhilePlaying(laughChildrenSounds, SoundsController.PlaySound(name).SetVolume(volume));
        }
    }

    /// <summary>One child's claps or a group's, at even odds; a group's never overlap themselves.</summary>
    public static void PlayClappingSound(CharacterState clappingState)
    {
        if (Utils.RandomBool())
        {
            // A single clap is not listed, so several may overlap.
            PlaySingleClappingSound(clappingState);
            return;
        }

        var name = Utils.GetRandomElement(SoundNames.CatsClapping);
        if (!IsListed(clappingChildrenSounds, name))
            ListWhilePlaying(clappingChildrenSounds, Clap(name, clappingState));
    }

    public static void PlaySingleClappingSound(CharacterState clappingState) => Clap(SoundNames.CatClapping, clappingState);

    public static void PlayChildrenAreUpset() => PlayUnlessPlaying(ref upsetChildrenSound, CharacterSFXSounds.ChildrenAreUpset);

    public static void PlayShortnessOfBreathSound() =>
        PlayUnlessPlaying(ref shortnessOfBreathChildrenSound, CharacterSFXSounds.ChildrenShortnessOfBreath);

    // The delay lets the figures raise their hands first.
    static Sound Clap(string name, CharacterState state)
    {
        // The wait matches the clapping state; any other state claps at once.
        var delay = state switch
        {
            CharacterState.IdleClappingFootball => FootballClapDelay,
            CharacterState.IdleClappingLantern => LanternClapDelay,
            _ => 0,
        };
        return SoundsController.PlaySoundWithDelay(name, delay).SetVolume(EffectsVolume / CrowdDivisor);
    }

    static void PlayUnlessPlaying(ref Sound? sound, string name)
    {
        // A finished sound stays in its field, so the test is whether it plays, not whether it is
        // there.
        if (sound is not { IsPlaying: true })
            sound = SoundsController.PlaySound(name).SetVolume(EffectsVolume / CrowdDivisor);
    }

    static bool IsListed(List<Sound> sounds, string name) => sounds.Exists(sound => sound.Name == name);

    /// <summary>
    /// Completion takes the sound off the list, which frees its name to be played again. This
    /// relies on OnComplete returning the sound it was called on, as that result is what gets
    /// listed.
    /// </summary>
    static void ListWhilePlaying(List<Sound> sounds, Sound sound) => sounds.Add(sound.OnComplete(() => sounds.Remove(sound)));
}
