using Pool;

namespace Bunting.Game.Metagame.Decorations;

/// <summary>One look on the choice panel. A tap buys it when it has to be bought, and otherwise chooses it.</summary>
public sealed class DecorationSelectButton : ComponentPoolObject, IPointerClickHandler
{
    public const string PlainBadge = "AccessImages/DefaultImage";

    const float DipScale = 0.8f;
    const float DipSeconds = 0.25f;

    public required Image image;
    public required Node countObj;
    public required Label countText;
    public required Image mainImage;
    public required Node costObj;
    public required Label costText;

    GameCurrencyController coins = null!;
    IReadOnlyList<DecorationData> looks = [];
    IReadOnlyList<DecorationEntity> targets = [];
    Vec2 startScale;
    Tween? dip;

    public static event Action<DecorationData, DecorationEntity>? OnDecorationSelected;
    public static event Action<IReadOnlyList<DecorationData>, IReadOnlyList<DecorationEntity>>? OnDecorationGroupSelected;

    /// <summary>Its look; in a combined group, that of the first sub-group, which stands for them all.</summary>
    public DecorationData Look => looks[0];

    public bool IsLocked { get; private set; }

    /// <summary>Offers one look for each of the targets.</summary>
    public void Init(IEnumerable<DecorationData> looks, IReadOnlyList<DecorationEntity> targets, GameCurrencyController coins)
    {
        (this.looks, this.targets, this.coins) = ([.. looks], targets, coins);
        UpdateInfo();
    }

    public void Lock() => IsLocked = true;

    public void UnLock() => IsLocked = false;

    public override void Push() => ConsumableButtonsPool.Instance.Push(this);

    public void OnPointerClick(PointerEvent pointer)
    {
        SoundsController.PlaySound(SoundNames.RoundButtonClick);
        if (IsLocked)
            Buy();
        else if (dip is not { IsActive: true })
            Choose(looks, targets);
    }

    protected override void Start() => startScale = Node.LocalScale;

    // The choice is fixed at the tap: the button may be showing another group by the end of its dip.
    void Choose(IReadOnlyList<DecorationData> chosen, IReadOnlyList<DecorationEntity> scenery) => dip = new Sequence()
        .Append(Node.TweenScale(DipScale, DipSeconds).SetEase(Ease.InOutSine))
        .Append(Node.TweenScale(startScale, DipSeconds).SetEase(Ease.InOutSine))
        .OnComplete(() =>
        {
            if (chosen[0].DecorationSubGroup == DecorationSubGroup.None)
                OnDecorationSelected?.Invoke(chosen[0], scenery[0]);
            else
                OnDecorationGroupSelected?.Invoke(chosen, scenery);
        });

    void Buy()
    {
        if (!Look.MustBeBought || !coins.TryDecreaseCurrency(Look.Cost))
            return;
        coins.DecreaseCurrency(Look.Cost);
        foreach (var look in looks)
            look.IncreaseCount(1);
        coins.SaveCurrency();
        UpdateInfo();
    }

    void UpdateInfo()
    {
        var isOwned = Look.ConsumableAccess != ConsumableAccess.Default && Look.Count > 0;
        IsLocked = Look.MustBeBought;
        image.Sprite = Look.IconSprite;
        (countText.Text, costText.Text) = ($"x{Look.Count}", $"{Look.Cost}");
        countObj.SetActive(isOwned);
        costObj.SetActive(IsLocked);
        mainImage.Sprite = DataAssets.Load<Sprite>(PlainBadge);
        mainImage.Node.SetActive(!isOwned && !IsLocked);
    }
}
