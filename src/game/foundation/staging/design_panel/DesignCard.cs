namespace Bunting.Game.Foundation.Staging;

/// <summary>A card on a design tray. A tap chooses it, and the chosen card of its tray is marked.</summary>
public sealed class DesignCard : Component
{
    const string Card = "ui/card";
    const string LitCard = "ui/card_selected";
    const float RingInSeconds = 0.5f;
    const float RingOutSeconds = 0.2f;

    public required Button button;
    public required Image picture;
    public CardMark mark;

    /// <summary>The ring, with its tick, that grows round the chosen card.</summary>
    public Node? ring;

    /// <summary>
    /// Asked at a tap, when set, with what chooses the card; it may choose it later or never, as a card for sale does.
    /// </summary>
    public Action<Action>? ask;

    internal event Action<DesignCard>? Tapped;

    /// <summary>How the chosen card stands out.</summary>
    public enum CardMark
    {
        /// <summary>Not at all: its tray goes when a card is chosen.</summary>
        None,

        /// <summary>Its frame lights up.</summary>
        Lit,

        /// <summary>The ring and tick grow round it.</summary>
        Ring,
    }

    internal void Mark(bool chosen)
    {
        switch (mark)
        {
            case CardMark.Lit:
                button.Node.Require<Image>().Sprite = chosen ? LitCard : Card;
                break;
            case CardMark.Ring when ring is not null:
                ring.KillTweens();
                var grow = ring.TweenScale(chosen ? 1 : 0, chosen ? RingInSeconds : RingOutSeconds);
                if (chosen)
                    grow.SetEase(Ease.OutBack);
                break;
        }
    }

    protected override void Awake() => button.Clicked += () => Tapped?.Invoke(this);
}
