using Bunting.Game.Foundation.Curves;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>Takes out a remote control and flies the quadcopter once round its course.</summary>
public sealed class InteractiveQuadcopterAction : InteractiveActionBase
{
    ActionQuadcopter actionQuadcopter = null!;
    Tween? moveTween;

    public InteractiveQuadcopterAction() => actionName = InteractActionName.Quadcopter;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        (actionQuadcopter, Direction) = (Prop<ActionQuadcopter>(objectsOnPlace), placeDirection);
        var course = Prop<BezierCurve>(objectsOnPlace);
        Person.TakeRemote(UnlessStopped(() => MoveQuadcopter(course, UnlessStopped(PutRemoteAway)))).SetDirection(Direction);
    }

    /// <summary>A flight that has begun goes on to its end without the child.</summary>
    public override void StopLogic() => Person.ResetBaseBodySkin();

    public void MoveQuadcopter(BezierCurve curve, Action? callback) =>
        moveTween = actionQuadcopter.MovePath(curve, true, callback);

    protected override void OnDisable() => moveTween.KillIfValid();

    void PutRemoteAway()
    {
        Play(CharacterState.RemoteEnd, () => Person.ResetBaseBodySkin());
        ActionComplete();
    }
}
