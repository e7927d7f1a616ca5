/*
 * Runs one small chest from its appearance to the end of its coin count. ChestManager calls Init
 * and RichInit when it makes the chest, then IdleAnimation and ButtonInteractable once the whole
 * row is in place. A tap only raises OnChestOpen; the manager decides whether a key is spent and
 * calls OpenChest when the key arrives. From there a chain of callbacks plays the opening, grows
 * the halos and the coin, reports the coins and counts them down to zero.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>A small chest: it rattles until a key opens it, and then shows its coins and counts them out.</summary>
public sealed class Chest : Component
{
    public const float FullScale = 2;

    const float GrowTime = 0.3f;
    const float RevealTime = 0.5f;
    const float HaloScale = 0.8f;
    const float RewardIconScale = 0.3f;
    const int ShowMilliseconds = 500;
    const float CountDownTime = 1;
    const float HideTime = 1;
    const float ShortestCalm = 3;
    const float LongestCalm = 6;

    public required Character chest;
    public required Label coinText;
    public required Node revarded;
    public required Node coin;
    public required Node galoOne;
    public required Node galoTwo;
    public required Button openButton;
    public required Node chestUi;

    /// <summary>
    /// Kept so that OpenChest can stop the endless teasing; null until IdleAnimation has run.
    /// </summary>
    Routine? randomAnimation;
    CharacterState rich;

    public event Action<Chest>? OnChestOpen;

    /// <summary>With all its coins, as their count-down begins.</summary>
    public event Action<int>? OnDecrenemtCoin;

    /// <summary>
    /// Set by ChestManager when a key is spent on this chest, before the lid moves; nothing in this
    /// class reads it.
    /// </summary>
    public bool Open { get; set; }

    public int GoldCoin { get; private set; }

    public void Init()
    {
        chestUi.SetActive(false);
        Node.LocalScale = Vec2.Zero;
        Node.TweenScale(FullScale, GrowTime).OnComplete(() => chestUi.SetActive(true));
    }

    public void RichInit(int gold, ChestManager.Rich grade) => (GoldCoin, rich) = (gold, grade switch
    {
        ChestManager.Rich.Little => CharacterState.OpenS,
        ChestManager.Rich.Medium => CharacterState.OpenM,
        _ => CharacterState.OpenH,
    });

    /// <summary>
    /// The pause is drawn once for each chest, from 3 to 6 seconds, so the chests in a row rattle
    /// out of step.
    /// </summary>
    public void IdleAnimation() => randomAnimation = StartRoutine(Tease(Rng.Range(ShortestCalm, LongestCalm)));

    public void ButtonInteractable() => openButton.Interactable = true;

    public void TapToChest() => OnChestOpen?.Invoke(this);

    public void ShowRawardedIcion() => revarded.TweenScale(RewardIconScale, RevealTime);

    public void OpenChest(Action? callback)
    {
        // Without this the teasing loop would go on and put the closed idle pose back over the
        // opened chest.
        randomAnimation?.Stop();
        chest.SetAnimation(rich, () => PartActivation(callback));
    }

    protected override void Awake()
    {
        openButton.Clicked += TapToChest;
        openButton.Interactable = false;
        // Shrunk to nothing rather than hidden, because the later steps reveal them by tweening
        // their scale.
        coin.LocalScale = galoOne.LocalScale = galoTwo.LocalScale = revarded.LocalScale = Vec2.Zero;
    }

    IEnumerator<Wait> Tease(float calm)
    {
        while (true)
        {
            yield return Wait.RealSeconds(calm);
            chest.SetAnimation(CharacterState.Open, () => chest.SetAnimation(CharacterState.Idle));
        }
    }

    void PartActivation(Action? callback)
    {
        galoOne.TweenScale(HaloScale, RevealTime);
        galoTwo.TweenScale(HaloScale, RevealTime).OnComplete(() =>
        {
            Halos.Spin(galoOne, galoTwo);
            coinText.Text = $"{GoldCoin}";
            coin.TweenScale(1, RevealTime).OnComplete(() => DecremetnCoin(callback));
        });
    }

    async void DecremetnCoin(Action? callback)
    {
        await Clock.Delay(ShowMilliseconds);
        // Must come before the count-down, which lowers GoldCoin itself; the listener needs the
        // full amount.
        OnDecrenemtCoin?.Invoke(GoldCoin);
        // The step is a share of one second, so 20 coins tick every 0.05 seconds and a richer
        // chest takes no longer. With no coins the loop is skipped and the callback still runs.
        StartRoutine(DecrementCoining(callback, CountDownTime / GoldCoin));
    }

    IEnumerator<Wait> DecrementCoining(Action? complete, float step)
    {
        while (GoldCoin > 0)
        {
            coinText.Text = $"{--GoldCoin}";
            yield return Wait.RealSeconds(step);
        }
        HideGaloAndCoin();
        complete?.Invoke();
    }

    void HideGaloAndCoin()
    {
        galoOne.TweenScale(0, HideTime);
        galoTwo.TweenScale(0, HideTime);
        coin.TweenScale(0, HideTime);
    }
}
