using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Game.MainMenu;

/// <summary>Every few seconds moves each child one place further round a circle.</summary>
public sealed class CycleManagerPositions : Component
{
    public required List<InteractivePlace> interactivePlaces;
    public float delayBetweenRepos;

    CharacterContainer container = null!;
    IEnumerator<Wait>? steps;
    Routine? running;
    int index;

    [Quack]
    public void Construct(CharacterContainer container) => this.container = container;

    /// <summary>Goes on where it was stopped, so after a stop in the middle of a wait the children move at once.</summary>
    public void Activate()
    {
        Deactivate();
        index = interactivePlaces.FindLastIndex(place => place == container.Characters[0].CurrentInteractivePlace);
        running = StartRoutine(Resume(steps ??= Cycle()));
    }

    public void Deactivate() => running?.Stop();

    // Stopping a routine ends its steps for good; this one only borrows them.
    static IEnumerator<Wait> Resume(IEnumerator<Wait> steps)
    {
        while (steps.MoveNext())
            yield return steps.Current;
    }

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(delayBetweenRepos);
            CycleManagePosition();
        }
    }

    void CycleManagePosition()
    {
        interactivePlaces.ForEach(place => place.SwitchState(InteractivePlaceStates.Empty));
        index = (index + 1) % interactivePlaces.Count;
        foreach (var (number, child) in container.Characters.Take(interactivePlaces.Count).Index())
            interactivePlaces[(index + number) % interactivePlaces.Count].PutInPlace(child);
    }
}
