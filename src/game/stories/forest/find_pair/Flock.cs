namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// What the birds of the scene tell those who listen, and the verdict on each two that are chosen: the same kind fly away
/// together, two kinds duck back into the hedge.
/// </summary>
public sealed class Flock : Component
{
    Bird? firstChosenBird;
    FindPairSounds sounds = null!;

    /// <summary>A bird was tapped.</summary>
    public event Action<Bird>? OnBirdClicked;

    public event Action<Bird>? OnBirdFlyAway;

    public event Action? OnPairFound;

    public event Action? OnWrongPair;

    [Quack]
    void Construct(FindPairSounds effects) => sounds = effects;

    public void Click(Bird bird) => OnBirdClicked?.Invoke(bird);

    public void FlewAway(Bird bird)
    {
        sounds.PlayFliesAway();
        OnBirdFlyAway?.Invoke(bird);
    }

    /// <summary>A bird's choice has been made, once its beam has found it: the first of two waits for the second.</summary>
    public void Choose(Bird bird)
    {
        if (firstChosenBird.OrNull() is not { } first)
        {
            firstChosenBird = bird;
            sounds.PlaySelection();
        }
        else if (first == bird)
        {
        }
        else if (first.ThisBirdType == bird.ThisBirdType)
        {
            first.FlyAway();
            bird.FlyAway();
            OnPairFound?.Invoke();
            sounds.PlayCorrect();
            firstChosenBird = null;
        }
        else
        {
            first.Hide();
            bird.Hide();
            OnWrongPair?.Invoke();
            sounds.PlayWrong();
            firstChosenBird = null;
        }
    }
}
