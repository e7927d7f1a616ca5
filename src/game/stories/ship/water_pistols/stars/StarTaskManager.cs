using Game.Scripts.Additions.UI;
using Game.Stories.Childrens.Boat.WaterPistols.Sounds;

namespace Game.Stories.Childrens.Boat.WaterPistols.Stars;

/// <summary>
/// Which star is wanted, shown on the icon, and the score: a wanted star knocked down counts one up, another kind one down.
/// </summary>
public sealed class StarTaskManager : Component
{
    public int needScore = 5;
    public required ProgressBar progressBar;
    public required UiStarAnimation starAnimation;
    public required StarData starData;
    public required Image image;

    WaterPistolsSoundManager sounds = null!;
    float currentScore;

    /// <summary>Raised once, as the score reaches the goal.</summary>
    public event Action? OnCountAllStars;

    /// <summary>Each star knocked down, and whether it was the wished-for kind.</summary>
    public event Action<bool>? OnScored;

    /// <summary>The wanted kind; until the icon has shown a new one, the last.</summary>
    public int Index { get; private set; }

    public float Score => currentScore;

    [Quack]
    void Construct(WaterPistolsSoundManager soundManager) => sounds = soundManager;

    public void RandomTask()
    {
        var kind = starData.parametres[Rng.Range(0, starData.parametres.Count)];
        image.Sprite = kind.sprite;
        Index = kind.index;
        starAnimation.NewTask();
    }

    public void CountStar(int starIndex)
    {
        if (currentScore >= needScore)
            return;
        if (starIndex == Index)
        {
            sounds.PlayChildrenLaugh();
            currentScore++;
            // The last wish met leaves the badge empty.
            starAnimation.TaskComplete(currentScore < needScore ? RandomTask : null);
        }
        else
        {
            currentScore = MathF.Max(0, currentScore - 1);
            starAnimation.TaskFailed(RandomTask);
        }
        OnScored?.Invoke(starIndex == Index);
        progressBar.SetProgress(needScore, currentScore);
        if (currentScore >= needScore)
            OnCountAllStars?.Invoke();
    }

    protected override void Start() => RandomTask();

    protected override void OnEnable() => Star.OnStarHit += CountStar;

    protected override void OnDisable() => Star.OnStarHit -= CountStar;
}
