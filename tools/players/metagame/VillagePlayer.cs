using Map;

namespace Bunting.Tools.Players.Metagame;

/// <summary>Opens the house of the child that the plan asks for, or of any, and picks that child.</summary>
[Plays(Scenes.Map, Scenes.ChooseLocation)]
sealed class VillagePlayer : Player
{
    Names? wanted;

    protected internal override void Act()
    {
        wanted ??= Plan.Kid ?? Pick(Eyes.FindAll<CharacterInHouse>()).CharacterName;
        if (Eyes.Find<BirthdayPersonInstaller>()!.Chosen == wanted)
            return;

        Hand.Wait(1.5);
        var village = Eyes.Find<UIController>()!;
        var child = Eyes.Find<CharacterInHouse>(child => child.CharacterName == wanted)!;
        var home = village.houses.Single(house => house.CharacterInHouses.Contains(child));
        if (home.IsCharactersShown)
            Hand.Tap(child);
        else if (village.CurrentHouse != null)
            Hand.Tap(village.clickObserver);
        else
            Hand.Tap(home);
    }
}
