/*
 * Activates the map's objects unless Progress.BeenOncePlayed is set, and has the progress state
 * checked either way; Construct must supply the controller before Mission runs.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>Opens the forest.</summary>
public sealed class BeginForestMission : BeginMapMission
{
    InteractivityController interactivityController = null!;

    protected override void Mission()
    {
        if (!Progress.BeenOncePlayed)
            interactivityController.ActivateAllObjects();
        CheckProgressState();
    }

    [Quack]
    void Construct(InteractivityController interactivity) => interactivityController = interactivity;
}
