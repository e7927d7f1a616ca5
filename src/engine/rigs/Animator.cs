namespace Bunting.Engine.Rigs;

/// <summary>
/// Drives the rig on its node by parameters. A trigger plays the animation of its name; a bool plays NAME when it is set and
/// NAME_off when it is cleared; the float <see cref="SpeedParameter"/> is the speed. An animation's "then" is followed.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, bool> bools = [];
    readonly Dictionary<string, float> floats = [];

    /// <summary>The float parameter that sets the rig's speed.</summary>
    public string SpeedParameter { get; set; } = "SpeedMultiplier";

    /// <summary>The rig that is driven.</summary>
    public Rig Rig => field ??= Node.Require<Rig>();

    /// <summary>Plays the animation of that name from its start.</summary>
    public void SetTrigger(string name) => Play(name);

    /// <summary>A bool parameter; false until set.</summary>
    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    /// <summary>Plays the parameter's animation when its value changes.</summary>
    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;
        bools[name] = value;
        Play(value ? name : name + "_off");
    }

    /// <summary>A float parameter; 0 until set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        if (name == SpeedParameter)
            Rig.TimeScale = value;
    }

    void Play(string animation)
    {
        var entry = Rig.Play(animation);
        if (entry.Animation.Next is { } next)
            entry.Completed += () => Play(next);
    }
}
