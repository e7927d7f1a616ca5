namespace Game.Stories.Childrens.Beach.SeaTurtles;

/// <summary>A turtle's two sounds: carried off by the sea, and thrown back by a gull.</summary>
public sealed class TurtlesSound
{
    Sound? swimAwaySound;
    Sound? pushSound;

    public void SwimAway() => swimAwaySound = SoundsController.PlaySound(SoundNames.TurtleFloatingAway);

    public void Push() => pushSound = SoundsController.PlaySound(SoundNames.TurtlePushed);
}

/// <summary>The rush of a wave as it rolls up the sand.</summary>
public sealed class WaveSounds
{
    public void WaveSound() => SoundsController.PlaySound(SoundNames.WaveSound);
}

/// <summary>A gull's cry as it swoops, and its squawk when it is chased off.</summary>
public sealed class SeagullsSound
{
    const float CryDelay = 1;

    Sound? attackSound;

    public void Attack() => attackSound = SoundsController.PlaySoundWithDelay(SoundNames.BirdAttack, CryDelay);

    public void PushAway()
    {
        SoundsController.ReleaseSound(attackSound);
        attackSound = null;
        SoundsController.PlaySound(SoundNames.BirdPushed);
    }
}

/// <summary>What the narrator says on the turtles' beach.</summary>
public sealed class SeaTurtlesNarrator
{
    public void PlayHelpTheTurtles() => BasicDictor.SayPhrase(DictorPhrases.quib_hb43);
}
