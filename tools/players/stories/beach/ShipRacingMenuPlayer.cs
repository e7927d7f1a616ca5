using Game.Scripts.Game.Stories.Childrens.Beach.RacingMenu;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Picks a place to race from the cards, and then, from the row of vehicles that comes up under it, the vehicle it
/// likes; now and then it changes its mind about the place first.
/// </summary>
[Plays(Scenes.ShipRacingMenu, Scenes.ShipRacingBeach, Scenes.ShipRacingSea)]
sealed class ShipRacingMenuPlayer : Player
{
    const double LookSeconds = 1;
    const double ChangeOfMindChance = 0.25;

    protected internal override void Act()
    {
        Hand.Wait(LookSeconds);
        var vehicles = Eyes.FindAll<VehicleUiView>().FindAll(view => Eyes.Sees(view.vehicleImage.Node) && Eyes.CanPress(view));
        var cards = Eyes.FindAll<LocationView>().FindAll(Eyes.CanPress);
        if (vehicles.Count > 0 && !(cards.Count > 1 && Dice.NextDouble() < ChangeOfMindChance))
        {
            Hand.Tap(Pick(vehicles));
            Hand.Wait(LookSeconds);
        }
        else if (cards.Count > 0)
        {
            Hand.Tap(Pick(cards));
        }
    }
}
