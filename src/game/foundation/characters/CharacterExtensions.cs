using static Characters.Names;

namespace Characters;

/// <summary>Who is who in the cast.</summary>
public static class CharacterExtensions
{
    public static IReadOnlyList<Names> MainCharacters { get; } = [Pimbo, Drubbo, Lirrel];
    public static IReadOnlyList<Names> KidsCharacters { get; } = [Pimbo, Lirrel, Drubbo, Nivvy, Pernie, Tikko, Bozzle];

    public static bool IsMain(this Character character) => MainCharacters.Contains(character.Name);

    /// <summary>
    /// Draws on the whole enum, so parents can be picked as well as kids.
    /// </summary>
    public static Names CharacterInsteadOf(IReadOnlyList<Names> characters) =>
        CharacterInsteadOf(characters, Enum.GetValues<Names>());

    /// <summary>A random available name that is not taken yet.</summary>
    public static Names CharacterInsteadOf(IReadOnlyList<Names> characters, IReadOnlyList<Names> availableCharacters)
    {
        // Repeats count once. With fewer names taken than available, at least one is left to pick:
        // two taken out of three leave one or more.
        if (characters.Distinct().Count() < availableCharacters.Distinct().Count())
            return Rng.Pick([.. availableCharacters.Except(characters)]);

        Log.Error("AvailableCharacters list Count is less than characters");
        // Still returns a name, which may be one already taken.
        return Rng.Pick(availableCharacters);
    }
}
