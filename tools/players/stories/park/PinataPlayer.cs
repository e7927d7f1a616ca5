using Stories.Childrens.Field.Pinata;
using Stories.Childrens.Field.Pinata.Missions;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Opens the sweets by the button with a sweet on it and picks some, sometimes a form too, presses Next, then taps the
/// pinata where it swings, resting now and then as a small child does.
/// </summary>
[Plays(Scenes.Pinata, Scenes.FieldMap)]
sealed class PinataPlayer : Player
{
    const double ChoosingPace = 1;
    const int TapsBeforeRest = 14;

    bool? wantsAForm;
    int tapsInARow;

    protected internal override void Act()
    {
        switch (Eyes.Mission)
        {
            case SelectPinataFillingMission:
                Hand.Wait(ChoosingPace);
                Choose();
                break;
            case BeatPinataMission:
                Hit();
                break;
        }
    }

    void Choose()
    {
        wantsAForm ??= Dice.Next(2) == 0;
        var next = Eyes.Find<RetractableButton>(button => button.IsShown && Eyes.CanPress(button));
        if (next != null && wantsAForm == true)
        {
            if (TapAny(showingSweets: false))
                wantsAForm = false;
            else
                Hand.Tap(Tab(showingSweets: false));
        }
        else if (next != null)
        {
            Hand.Tap(next);
        }
        else if (!TapAny(showingSweets: true))
        {
            Hand.Tap(Tab(showingSweets: true));
        }
    }

    void Hit()
    {
        if (Eyes.Find<Pinata>() is not { } pinata || !Eyes.CanPress(pinata))
            return;
        if (++tapsInARow > TapsBeforeRest)
        {
            tapsInARow = 0;
            Hand.Wait(1 + Dice.NextDouble() * 1.5);
        }
        Hand.Wait(0.2 + Dice.NextDouble() * 0.35);
        Hand.Tap(pinata);
    }

    /// <summary>A card in view that shows a sweet, or one that shows a form.</summary>
    bool TapAny(bool showingSweets)
    {
        var shown = Eyes.FindAll<DesignCard>().FindAll(card => Eyes.CanPress(card) && ShowsSweets(card.Node) == showingSweets);
        return shown.Count > 0 && Hand.Tap(Pick(shown));
    }

    static Button? Tab(bool showingSweets) => Eyes.Find<DesignPanel>()?.tabs
        .Select(tab => tab.button)
        .FirstOrDefault(button => button != null && Eyes.CanPress(button) && ShowsSweets(button.Node) == showingSweets);

    /// <summary>A sweet is a picture cut from a sheet of several; a form is a whole one.</summary>
    static bool ShowsSweets(Node card) => card.Find("Picture")?.Get<Image>()?.Sprite?.Name.Contains('#') == true;
}
