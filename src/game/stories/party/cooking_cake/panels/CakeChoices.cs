using Game.Scripts.Additions.ScriptableObjects;

namespace Game.Stories.CookingCake;

/// <summary>One of the kitchen's trays: a card for each thing its step may use, and the thing chosen.</summary>
public sealed class CakeChoices<T> where T : IIDable
{
    public required DesignPanel panel;
    public required int tab;
    public required DesignCard template;

    readonly List<T> offered = [];

    public event Action<T>? OnChosen;

    public DesignTab Tab => panel.tabs[tab];

    /// <summary>Puts a card on the tray for each of these.</summary>
    public void Offer(IEnumerable<T> things)
    {
        foreach (var thing in things)
        {
            var card = panel.Add(tab, template);
            var view = card.Node.Require<CakeChoiceView<T>>();
            view.Set(thing);
            card.ask = view.Asks;
            offered.Add(thing);
        }
    }

    public void Listen() => panel.Chosen += (chosenTab, card) =>
    {
        if (chosenTab == tab)
            OnChosen?.Invoke(offered[card]);
    };
}
