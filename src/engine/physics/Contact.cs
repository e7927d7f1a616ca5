/*
 * Follows one touching pair from step to step and tells the components on both sides when it
 * begins, lasts and ends. Contacts renews it when the pair meets, then calls TellTouching, or
 * TellExit once the pair is parted or a side is disabled. Both run down the Tell overloads, from
 * the pair to a side, to its nodes and to one component.
 */
namespace Bunting.Engine.Physics;

/// <summary>Two colliders that touch or overlap, and the telling of it to both sides.</summary>
sealed class Contact(Collider first, bool isTrigger)
{
    /// <summary>
    /// Kept from the last meeting, so that an exit reaches the bodies that heard the touch even if
    /// a collider has changed body since.
    /// </summary>
    Body? firstBody;
    Body? secondBody;
    Collision felt;

    enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public Collider First => first;

    public Collider Second => felt.Other;

    public bool IsTrigger => isTrigger;

    /// <summary>The last step at which the two met.</summary>
    public long Step { get; private set; }

    public bool Entered { get; private set; }

    /// <summary>One side was disabled; all that is left to tell is the exit.</summary>
    public bool Broken { get; set; }

    /// <summary>
    /// The collision must be as First feels it; Contacts turns it round beforehand when the pair is
    /// reported the other way.
    /// </summary>
    public void Renew(Collision collision, long step)
    {
        (felt, Step) = (collision, step);
        (firstBody, secondBody) = (first.StepBody, Second.StepBody);
    }

    public void TellTouching()
    {
        var phase = Entered ? Phase.Stay : Phase.Enter;
        Entered = true;
        Tell(phase);
    }

    public void TellExit()
    {
        // A contact that was broken before its enter was told ends in silence, so no listener
        // hears an exit alone.
        if (Entered)
        {
            Entered = false;
            Tell(Phase.Exit);
        }
    }

    void Tell(Phase phase)
    {
        Tell(phase, first, firstBody, felt);
        Tell(phase, Second, secondBody, felt.FeltByOther(first));
    }

    void Tell(Phase phase, Collider side, Body? body, Collision collision)
    {
        Tell(phase, side.Node, collision);
        if (body is not null && !ReferenceEquals(body.Node, side.Node))
            Tell(phase, body.Node, collision);
    }

    // Disabled components hear too: a sensor that is being switched off must learn that its area is empty.
    void Tell(Phase phase, Node node, Collision collision)
    {
        // The count is read anew each round because a listener may change the list or start
        // unloading the scene.
        for (var i = 0; i < node.Components.Count && !node.Scene.IsUnloading; i++)
        {
            var component = node.Components[i];
            using var turn = Log.TurnOf(component);
            try
            {
                if (component.IsAwake)
                    Tell(phase, component, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    void Tell(Phase phase, Component component, Collision collision)
    {
        // A component without the matching interface falls through. Trigger listeners get just the
        // collider, as overlaps carry no point or normal.
        switch (isTrigger, phase, component)
        {
            case (true, Phase.Enter, ITriggerEnter listener): listener.OnTriggerEnter(collision.Other); break;
            case (true, Phase.Stay, ITriggerStay listener): listener.OnTriggerStay(collision.Other); break;
            case (true, Phase.Exit, ITriggerExit listener): listener.OnTriggerExit(collision.Other); break;
            case (false, Phase.Enter, ICollisionEnter listener): listener.OnCollisionEnter(collision); break;
            case (false, Phase.Stay, ICollisionStay listener): listener.OnCollisionStay(collision); break;
            case (false, Phase.Exit, ICollisionExit listener): listener.OnCollisionExit(collision); break;
        }
    }
}
