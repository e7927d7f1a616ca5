/*
 * Seats a child on the bench in its first run and only claps in later ones. The first run walks to
 * the place's Point, sits down and then claps; isSitting carries that over to the next run until
 * StopLogic clears it.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark;

/// <summary>Sits down on the bench, and claps.</summary>
public sealed class InteractiveActionBench : InteractiveActionBase
{
    bool isSitting;

    public InteractiveActionBench() => actionName = InteractActionName.Bench;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        // MoveTo takes a plain callback, so it is wrapped here; Play wraps its own.
        if (isSitting)
            Clap();
        else
            Person.MoveTo(Prop<Point>(objectsOnPlace).Position, UnlessStopped(() => Play(CharacterState.SitChair, Clap)));
    }

    public override void StopLogic() => isSitting = false;

    protected override void ActionComplete()
    {
        base.ActionComplete();
        isSitting = true;
    }

    void Clap() => Play(CharacterState.SitClapping, ActionComplete);
}
