namespace Bunting.Engine.Platform.Phone;

/// <summary>
/// Draws the stand-in adverts: plain and labelled, above the whole game and its fade, as a phone's own views would be.
/// </summary>
public static class TestAdvert
{
    /// <summary>The name of the banner's object.</summary>
    public const string StripName = "Test advert strip";

    /// <summary>The name of a full-screen advert's object.</summary>
    public const string CardName = "Test advert card";

    /// <summary>The name and the label of the button that closes a card.</summary>
    public const string CloseButton = "Close";

    /// <summary>The name and the label of the button that watches a rewarded card to its end.</summary>
    public const string RewardButton = "Earn reward";

    const string Title = "Test advert";
    const string ClickHint = "A press anywhere else on the card is a click on the advert.";
    const int Order = short.MaxValue;

    static readonly Color paper = Color.Hex(0xdde3ea);
    static readonly Vec2 buttonSize = new(300, 90);

    internal static Node Strip(Vec2 anchor, Vec2 size)
    {
        var overlay = Overlay(StripName, Order);
        var strip = overlay.AddBox("Strip", paper);
        strip.UiRect.SetAnchors(anchor, anchor, size);
        strip.UiRect.Pivot = anchor;
        strip.UiRect.AnchoredPosition = default;
        strip.AddLabel(Title, 26);
        return overlay.Node;
    }

    /// <summary>
    /// Covers the screen until a button is pressed, and then says whether the reward was earned. A press elsewhere on
    /// the card is a click on the advert.
    /// </summary>
    internal static void Card(AdType type, Action<bool> closed, Action clicked)
    {
        var overlay = Overlay(CardName, Order + 1);
        var card = overlay.AddBox("Card", paper).Stretched();
        card.Node.Add(new PointerShield());
        card.Clickable(clicked);
        card.AddLabel(Title, 84, at: (0, 170));
        card.AddLabel($"{type} stand-in of the simulated phone", 30, at: (0, 80));
        card.AddLabel(ClickHint, 22, at: (0, 30));
        AddButton(CloseButton, Palette.Orange, y: -170, rewardEarned: false);
        if (type == AdType.Rewarded)
            AddButton(RewardButton, Palette.Mint, y: -50, rewardEarned: true);

        void AddButton(string text, Color color, float y, bool rewardEarned)
        {
            var button = card.AddBox(text, color, at: (0, y), size: buttonSize);
            button.AddLabel(text);
            button.Clickable(() =>
            {
                overlay.Node.SetActive(false);
                overlay.Node.Destroy();
                closed(rewardEarned);
            });
        }
    }

    static Canvas Overlay(string name, int order)
    {
        var overlay = Canvas.CreateOverlay(name, order);
        overlay.Node.KeepAcrossScenes();
        return overlay;
    }
}
