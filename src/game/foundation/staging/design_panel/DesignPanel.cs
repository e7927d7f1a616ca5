using Game.MainMenu;

namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// A design panel: picture tabs, of which one is open at a time, each sliding in a tray of cards. A tap on a card chooses
/// and marks it and reports the tab and the card. OK arrives once every tab that needs a choice has one, and pulses while
/// it waits. What a choice does in the scene is its story's, often on a <see cref="PreviewSlot"/>.
/// </summary>
public sealed class DesignPanel : Component
{
    const float LockedAlpha = 0.45f;

    public required IReadOnlyList<DesignTab> tabs;

    /// <summary>What holds the tabs, sliding in with the panel; none where the story opens every tray itself.</summary>
    public RetractableUiElement? strip;

    /// <summary>None for a panel whose choices lead on by themselves.</summary>
    public RetractableButton? ok;

    /// <summary>Makes OK breathe from its arrival; without one it pulses only in the idle hint.</summary>
    public MainAnimation? okPulse;

    /// <summary>How long OK waits after it may come, so that the child looks at the choices first.</summary>
    public float okAfterSeconds;

    readonly List<CanvasGroup> tabLooks = [];
    bool okDue;

    /// <summary>The tab and the card, by their places.</summary>
    public event Action<int, int>? Chosen;

    /// <summary>A tray slides in, whoever opened it.</summary>
    public event Action<int>? Opened;

    /// <summary>OK was pressed.</summary>
    public event Action? Confirmed;

    public bool IsShown { get; private set; }

    /// <summary>The tab whose tray is open, or -1.</summary>
    public int OpenTab { get; private set; } = -1;

    public bool IsOkShown => ok is { IsShown: true };

    /// <summary>Brings the tabs in, and opens one without a word, if asked to.</summary>
    public void Show(int? open = null)
    {
        IsShown = true;
        strip?.Show(Retractable.SlideSeconds);
        if (open is { } tab)
            Open(tab);
        OfferOkIfDue();
    }

    /// <summary>Slides in that tab's tray, and the open one out.</summary>
    public void Open(int tab, float seconds = Retractable.SlideSeconds)
    {
        IsShown = true;
        foreach (var other in tabs.Where((_, index) => index != tab))
            other.tray.Hide(Retractable.SlideSeconds);
        tabs[tab].tray.Show(seconds);
        OpenTab = tab;
        Opened?.Invoke(tab);
    }

    /// <summary>Takes the tray, the tabs and OK away. Nothing on them answers until the next show.</summary>
    public void Hide(float seconds = Retractable.SlideSeconds)
    {
        IsShown = false;
        OpenTab = -1;
        foreach (var tab in tabs)
            tab.tray.Hide(seconds);
        strip?.Hide(seconds);
        if (ok is { IsShown: true })
            ok.Hide(seconds);
    }

    /// <summary>Chooses a card as a tap does, for a story that begins with one chosen.</summary>
    public void Choose(int tab, int card)
    {
        var cards = tabs[tab].Cards;
        for (var index = 0; index < cards.Count; index++)
            cards[index].Mark(index == card);
        tabs[tab].Chosen = card;
        Chosen?.Invoke(tab, card);
        OfferOkIfDue();
    }

    /// <summary>Keeps a tab shut and pale until it is unlocked.</summary>
    public void Lock(int tab) => tabs[tab].IsLocked = true;

    public void Unlock(int tab) => tabs[tab].IsLocked = false;

    /// <summary>Makes a card of that tab's tray, whose taps the panel takes from now on.</summary>
    public DesignCard Add(int tab, DesignCard template)
    {
        var card = template.Copy(tabs[tab].grid);
        Take(tab, card);
        return card;
    }

    /// <summary>Takes the taps of a card that was made on that tab's tray.</summary>
    public void Take(int tab, DesignCard card)
    {
        var cards = tabs[tab].Cards;
        cards.Add(card);
        card.Tapped += tapped =>
        {
            if (!IsShown || !tabs[tab].IsIn)
                return;
            if (tapped.ask is { } ask)
                ask(() => ChooseIfIn(tab, cards.IndexOf(tapped)));
            else
                Choose(tab, cards.IndexOf(tapped));
        };
    }

    protected override void Awake()
    {
        for (var index = 0; index < tabs.Count; index++)
        {
            if (tabs[index].button is not { } button)
                continue;
            var tab = index;
            tabLooks.Add(button.Node.GetOrAdd<CanvasGroup>());
            button.Clicked += () =>
            {
                Open(tab);
                tabs[tab].phrase?.Invoke();
            };
        }
        if (ok is not null)
        {
            ok.OnClick += () => Confirmed?.Invoke();
            if (okPulse is not null)
                ok.OnPanelOpened += okPulse.StartPulsing;
            if (okPulse is not null)
                ok.OnPanelClosed += okPulse.StopPulsing;
        }
    }

    // The open tab and a hidden panel's tabs ignore presses; a tab the story locked is pale as well.
    protected override void LateUpdate()
    {
        var looks = 0;
        foreach (var tab in tabs)
        {
            if (tab.button is not { } button)
                continue;
            var open = tab.IsOpen;
            button.Interactable = IsShown && !open && !tab.IsLocked;
            tab.openMark?.Enabled = open;
            tabLooks[looks++].Alpha = tab.IsLocked && !open ? LockedAlpha : 1;
        }
    }

    void ChooseIfIn(int tab, int card)
    {
        if (IsShown && tabs[tab].IsIn)
            Choose(tab, card);
    }

    void OfferOkIfDue()
    {
        if (ok is null || okDue || !IsShown || tabs.Any(tab => tab.needed && tab.Chosen < 0))
            return;
        okDue = true;
        this.AfterRealSeconds(okAfterSeconds, () =>
        {
            if (IsShown)
                ok.Show(Retractable.SlideSeconds);
        });
    }
}
