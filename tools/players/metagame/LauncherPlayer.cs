/*
 * Each Act reads the screen afresh and takes the first step that applies, so the order of the
 * branches is the order of play. An open filter list or locations panel is dealt with before
 * anything beneath it. TryPanels runs once, and the menu is started only after the filter stands
 * at NoneLocation.
 */
using Bunting.Tools.Runs;
using DebugScene;
using Locations = DebugScene.Locations;

namespace Bunting.Tools.Players.Metagame;

/// <summary>Picks a birthday child, adds coins, looks at a story's locations, filters the grid and starts the menu.</summary>
[Plays(Scenes.DebugScene, Scenes.MainMenu)]
sealed class LauncherPlayer : Player
{
    /// <summary>
    /// Keeps TryPanels from running again on later Acts, which would add coins and open a story's
    /// locations without end.
    /// </summary>
    bool triedPanels;

    protected internal override void Act()
    {
        Hand.Wait(1);
        var filter = Eyes.Find<SortingDropdown>()!.dropdown;
        var locations = Eyes.Find<SceneLocationsPanel>()!.panel;
        // The option is looked up under the dropdown's "List" node, so finding it means that the
        // list is open from an earlier tap on the filter.
        if (filter.Node.Find("List/" + filter.options[(int)Locations.NoneLocation]) is { } option)
            Hand.Tap(option);
        else if (locations.IsActive)
            Hand.Tap(locations.GetInChildren<Button>());
        else if (!triedPanels)
            TryPanels();
        else if (filter.Value != (int)Locations.NoneLocation)
            Hand.Tap(filter);
        else
            Hand.Tap(Eyes.Find<SceneButton>(story => story.SceneParametersList[0].Scene == Scenes.MainMenu));
    }

    void TryPanels()
    {
        triedPanels = true;
        var kid = Plan.Kid ?? Pick(Eyes.FindAll<CharacterNameToggle>()).Name;
        Hand.Tap(Eyes.Find<CharacterNameToggle>(toggle => toggle.Name == kid));
        Expect(GameRun.Service<BirthdayFamily>().BirthdayPerson == kid, $"{kid} did not become the birthday child");

        var coins = Eyes.Find<GameCurrencyController>()!;
        var before = coins.Currency;
        Hand.Tap(Eyes.Find<AdderCurrency>()!.plus);
        Expect(coins.Currency == before + AdderCurrency.Step, "the plus button added no coins");

        // A story with several scenes is chosen for its locations panel, which a later Act finds
        // active and answers by tapping a button in it.
        Hand.Tap(Eyes.Find<SceneButton>(story => story.SceneParametersList.Count > 1));
    }
}
