namespace Characters;

/// <summary>
/// The animation that plays each state. It carries the state's name, but for the three crash states, whose animations are
/// spelt with a Cyrillic "С" in the rigs.
/// </summary>
public static class CharacterAnimations
{
    static readonly Dictionary<CharacterState, string> SpeltApart = new()
    {
        [CharacterState.StartMosquitoCrash] = "StartMosquitoСrash",
        [CharacterState.EndMosquitoCrashWater] = "EndMosquitoСrashWater",
        [CharacterState.EndMosquitoCrashBump] = "EndMosquitoСrashBump",
    };

    static readonly Dictionary<string, CharacterState> BySpelling = SpeltApart.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>The name of the state's animation in a figure's rig.</summary>
    public static string Animation(this CharacterState state) => SpeltApart.GetValueOrDefault(state) ?? state.ToString();

    /// <summary>The state an animation plays, if it plays one.</summary>
    public static bool TryStateOf(string? animation, out CharacterState state)
    {
        if (animation is not null && BySpelling.TryGetValue(animation, out state))
            return true;
        return Enum.TryParse(animation, out state);
    }
}
