namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>An alarm clock over the marsh that gives the jumping child more time.</summary>
public sealed class Clock : Component, ITriggerEnter
{
    public float addedTime = 5;

    public static event Action<Clock>? OnCollectTime;

    public float AddedTime => addedTime;

    // The mosquitoes are figures too, and would otherwise snatch the seconds.
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParents<JumpingCharacter>() == null)
            return;
        SoundsController.PlaySound(SoundNames.PickItem);
        OnCollectTime?.Invoke(this);
    }
}
