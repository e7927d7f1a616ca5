using Additions.UI.Buttons;
using Stories.Childrens.Field.Pinata;
using Stories.Childrens.Field.Pinata.Missions;
using Stories.Childrens.Field.Pinata.UI;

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
            if (TapAny<SelectPinataButton>())
                wantsAForm = false;
            else
                Hand.Tap(OpenButton(showingSweets: false));
        }
        else if (next != null)
        {
            Hand.Tap(next);
        }
        else if (!TapAny<SelectPinataFillingButton>())
        {
            Hand.Tap(OpenButton(showingSweets: true));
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

    bool TapAny<T>() where T : Component
    {
        var shown = Eyes.FindAll<T>().FindAll(Eyes.CanPress);
        return shown.Count > 0 && Hand.Tap(Pick(shown));
    }

    /// <summary>The sweets' button shows a sweet, a picture cut from a sheet of several; the forms' button a whole one.</summary>
    static OpenRetractableElement? OpenButton(bool showingSweets) => Eyes.Find<OpenRetractableElement>(button =>
        Eyes.CanPress(button)
        && button.Node.Find("Picture")?.Get<Image>()?.Sprite?.Name.Contains('#') == showingSweets);
}
