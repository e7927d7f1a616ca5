using Game.Scripts.Game.Stories.Childrens.Field.Catch_up.Sounds;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>
/// Sends each runaway away from the catcher when it comes near, and catches one that it touches. Distances are squared.
/// </summary>
public sealed class CatchUpEscapersAI : Component
{
    public float caughtSafeDistance = 1;
    public float runawayDistance = 5;

    /// <summary>Real seconds after a catch in which no other child can be caught.</summary>
    public float lockDuration;

    readonly List<CatchUpCharacter> characters = [];
    CatchUpCharacter? catcher;
    CatchUpCharacter? caughtCharacter;
    CatchUpSoundManager soundManager = null!;
    CatchUpDictorManager dictorManager = null!;
    bool catchLock;

    /// <summary>Until the catching mission listens, a touch catches nobody, or that catch would never be counted.</summary>
    public bool IsCatching { get; private set; }

    public IReadOnlyList<CatchUpCharacter> Characters => characters;

    public CatchUpCharacter? Catcher => catcher;

    public void AddCharacterToCatch(CatchUpCharacter character) => characters.Add(character);

    public void SetCatcher(CatchUpCharacter character) => catcher = character;

    public void StartCatching() => IsCatching = true;

    public bool IsCatcherClose(CatchUpCharacter character, float distance) =>
        catcher != null && (catcher.Node.Position - character.Node.Position).LengthSquared < distance;

    public void StartRunningAway(CatchUpCharacter character)
    {
        var position = character.Node.Position;
        character.MoveTo(position + (position - catcher!.Node.Position));
    }

    public void GetCaught(CatchUpCharacter character)
    {
        dictorManager.PlayWasTrapped();
        soundManager.PlayCatch();
        caughtCharacter = character;
        Lock(lockDuration);
        character.GetCaught();
    }

    /// <summary>Holds catching off for that many real seconds, from now.</summary>
    public void Lock(float duration)
    {
        catchLock = true;
        this.AfterRealSeconds(duration, () => catchLock = false);
    }

    /// <summary>Sends the child to where the catcher stands.</summary>
    public void Follow(CatchUpCharacter character) => character.MoveTo(catcher!.Node.Position);

    [Quack]
    void Construct(CatchUpSoundManager sounds, CatchUpDictorManager narrator) => (soundManager, dictorManager) = (sounds, narrator);

    protected override void Update()
    {
        if (catcher == null)
            return;
        foreach (var character in characters)
        {
            if (IsCatcherClose(character, runawayDistance))
                StartRunningAway(character);
            if (IsCatching && !catchLock && IsCatcherClose(character, caughtSafeDistance))
                GetCaught(character);
        }

        if (caughtCharacter != null)
            characters.Remove(caughtCharacter);
    }
}
