using Additions.Extensions;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Tools.Players.Metagame;

/// <summary>Plays any map: tries a place and a decoration, then enters a new story or goes on to the cake.</summary>
public abstract class MapPlayer : Player
{
    bool triedAPlace;
    bool triedADecoration;

    protected internal override void Act()
    {
        if (Shopping.IsPanelOpen)
        {
            Hand.Decorate(Dice);
            return;
        }

        var ui = Eyes.Find<UIMediator>()!;
        var stories = ui.SceneButtons.Where(Eyes.CanPress).ToList();
        var onward = new[] { ui.UINextStateButton, ui.FinalStateButton }.FirstOrDefault(button => button.IsShown);
        if (stories.Count == 0 && onward is null)
            return;

        if (!triedAPlace)
            triedAPlace = CarryAChild();
        else if (!triedADecoration && onward is null)
            triedADecoration = Hand.Decorate(Dice);
        else if (Fresh(stories) is { } fresh)
            Hand.Tap(fresh);
        else
            Hand.Tap(onward);
    }

    // Not yet ticked on this birthday; of those, the one played least in earlier birthdays, as a child would choose.
    MiniGameButton? Fresh(List<MiniGameButton> stories) => stories
        .Where(story => DataEnterToMiniGameManager.GetCountEnterToMiniGame(story.NameOfScene) == 0)
        .OrderBy(story => Plan.Visits.GetValueOrDefault(story.NameOfScene.StringToScenes()))
        .FirstOrDefault();

    bool CarryAChild()
    {
        if (!Hand.Press(Pick(Eyes.FindAll<InterectController>())))
            return false;

        // A running child may have been missed, or another caught in its stead.
        if (Eyes.Find<InterectController>(held => held.CurrentState != StateOfDrag.None)?.interactiveCharacter is not { } child)
        {
            Hand.Release();
            return false;
        }

        var place = Pick(Eyes.FindAll<InteractivePlace>());
        Hand.MoveTo(Hand.Position + Eyes.OnScreen(place.Node.Position) - Eyes.OnScreen(child.Node.Position));
        Hand.Wait(0.3);
        Hand.Release();
        var settled = Hand.WaitUntil(
            () => place.Occupant == child && place.CurrentState == InteractivePlaceStates.CharacterOnPlace, seconds: 5);
        Expect(settled, $"{child.Person.Name} did not settle at the {place.ActionName} place");
        Hand.Wait(3);
        return true;
    }
}
