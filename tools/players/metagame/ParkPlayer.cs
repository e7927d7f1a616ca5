using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission.MapPark;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Tools.Players.Metagame;

/// <summary>On a first visit presses the begin button and fills the plates; after that the park is like any map.</summary>
[Plays(Scenes.FieldMap, Scenes.CookingCake, Roams = true, From = Scenes.ChooseLocation)]
sealed class ParkPlayer : MapPlayer
{
    protected internal override void Act()
    {
        if (Eyes.Find<PlateMediator>() is { selectMealPanel.IsShown: true } table)
        {
            Hand.Wait(1);
            Hand.Tap(Pick(table.mealButtons));
            Hand.Wait(0.6);
        }
        else if (Eyes.Mission is MoveToEnterMission)
        {
            Hand.Tap(Eyes.Find<BeginUIButton>());
        }
        else if (Eyes.Mission is DecorateMission)
        {
            Hand.Tap(Eyes.Find<Plate>(plate => plate.PlateIsEmpty));
        }
        else
        {
            base.Act();
        }
    }
}
