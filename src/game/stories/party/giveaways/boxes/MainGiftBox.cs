/*
 * Runs the birthday present through its stages: dressed in a random design, untied by a tap,
 * unwrapped by rubbing and opened. The callers start each stage with InitToUnpackRibbon,
 * InitToCleanWrap and OpenBoxCap, and the events tell them when untying and unwrapping are over.
 * The bow, ribbons, lid and toy each animate themselves, while this class keeps the order within a
 * stage and decides when a tap counts.
 */
using Bunting.Game.Foundation.Rubbing;
using Stories.Childrens.Field.CreatingGift;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;

/// <summary>The birthday child's present. A tap unties it, rubbing unwraps it, and then its lid flies off.</summary>
public sealed class MainGiftBox : Component, IMouseDownHandler
{
    public float unpackRibbonDuration = 1.5f;
    public float openCapDuration = 1.5f;
    public required Cleaning cleaning;
    public required MainGiftToy giftToy;
    public required MainGiftBoxBow bow;
    public required MainBoxGiftCap cap;
    public required List<MainGiftBoxRibbon> mainGiftBoxRibbons;

    /// <summary>The whole box, which shows where the paper is rubbed away.</summary>
    public required SpriteRenderer xRayImage;

    public required SpriteRenderer sideBox;
    public required BoxCollider boxCollider2D;
    public required GiftBoxLoader giftBoxLoader;

    /// <summary>
    /// What the next tap will do, or null when no tap is awaited.
    /// </summary>
    MouseDownEvent? armed;

    public delegate void MouseDownEvent();

    public event Action? OnClickOnBox;
    public event Action? OnUnpackRibbonComplete;
    public event Action? OnCleanGiftWrapComplete;

    public MainGiftToy GiftToy => giftToy;
    public GiftBoxLoader GiftBoxLoader => giftBoxLoader;
    /// <summary>
    /// Setting it switches the collider as well, so the flag and the collider agree from the first
    /// assignment on.
    /// </summary>
    public bool IsClickable { get; set => field = boxCollider2D.Enabled = value; }

    /// <summary>
    /// Needs the loader that GiftBoxesManager.Awake puts into giftBoxLoader. The bow and the ribbon
    /// colour are each drawn separately from the box.
    /// </summary>
    public MainGiftBox InitGiftBox()
    {
        var designs = giftBoxLoader.GiftBoxDesignCollection;
        bow.Init(designs.SetSprite(ItemType.Bow, giftBoxLoader.LoadRandom(ItemType.Bow)));
        var ribbonColor = designs.SetColor(ItemType.Color, giftBoxLoader.LoadRandom(ItemType.Color));
        mainGiftBoxRibbons.ForEach(ribbon => ribbon.Init(ribbonColor));

        // One draw serves the whole box, its side, its lid and the colour of the paper scraps, so
        // that they match.
        var design = giftBoxLoader.LoadRandom(ItemType.Box);
        xRayImage.Sprite = designs.SetSprite(ItemType.FullBox, design);
        sideBox.Sprite = designs.SetSprite(ItemType.BoxSide, design);
        cap.spriteRenderer.Sprite = designs.SetSprite(ItemType.BoxCap, design);
        cleaning.InitColorParticle(designs.SetColor(ItemType.FullBox, design));
        return this;
    }

    public void SetGiftImage(Sprite? sprite) => giftToy.SetGiftImage(sprite);

    public MainGiftBox InitToUnpackRibbon()
    {
        (armed, IsClickable) = (OpenBowAndRibbons, true);
        return this;
    }

    public MainGiftBox InitToCleanWrap()
    {
        // Subscribes before rubbing is allowed, so the end of it can't be missed.
        cleaning.OnCleanComplete += WrapCleaned;
        cleaning.AllowClean();
        return this;
    }

    public void OpenBoxCap(Action? callback) => cap.Open(openCapDuration, callback);

    public void OnMouseDown()
    {
        if (!IsClickable)
            return;
        // Runs the armed action once, then disarms the box, so a second tap during the animation
        // does nothing. OnClickOnBox follows when the box is already disarmed, so a listener may
        // arm it again.
        armed?.Invoke();
        (armed, IsClickable) = (null, false);
        OnClickOnBox?.Invoke();
    }

    void OpenBowAndRibbons()
    {
        bow.OpenBowAnimation(unpackRibbonDuration);
        SoundsController.PlaySound(SoundNames.BowOnBox);
        mainGiftBoxRibbons.ForEach(ribbon => ribbon.OpenBowAnimation(unpackRibbonDuration));
        SoundsController.PlaySound(SoundNames.Ribbon);
        // The end is timed, not reported by the tweens: the bow and the ribbons get the same
        // duration, 1.5 seconds unless changed, so all finish together.
        this.AfterRealSeconds(unpackRibbonDuration, () => OnUnpackRibbonComplete?.Invoke());
    }

    void WrapCleaned()
    {
        // Each InitToCleanWrap subscribes once and is undone here, so the event is raised once for
        // each unwrapping.
        cleaning.OnCleanComplete -= WrapCleaned;
        OnCleanGiftWrapComplete?.Invoke();
    }
}
