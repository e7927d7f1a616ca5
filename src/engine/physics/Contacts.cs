namespace Bunting.Engine.Physics;

/// <summary>Remembers which colliders touch from step to step, and so what has begun, lasts and has ended.</summary>
sealed class Contacts
{
    readonly List<Contact> inOrder = [];
    readonly Dictionary<(long, long, bool), Contact> byPair = [];
    readonly HashSet<(long, long)> ignored = [];
    readonly Queue<Contact> exits = [];
    readonly List<Contact> telling = [];
    long step;
    bool isTelling;

    public void Ignore(Collider a, Collider b, bool ignore) => _ = ignore ? ignored.Add(Pair(a, b)) : ignored.Remove(Pair(a, b));

    public bool MayMeet(Collider a, Collider b) =>
        !a.IsIn(b.ExcludedLayers) && !b.IsIn(a.ExcludedLayers) && !ignored.Contains(Pair(a, b));

    public void BeginStep() => step++;

    /// <summary>Notes a touch in this step. The first report counts, as it has the speed of the impact.</summary>
    public void Touch(Collider collider, Collision collision, bool isTrigger)
    {
        var key = Key(collider, collision.Other, isTrigger);
        if (!byPair.TryGetValue(key, out var contact))
        {
            contact = byPair[key] = new Contact(collider, isTrigger);
            inOrder.Add(contact);
        }

        if (contact.Step != step)
        {
            var swapped = !ReferenceEquals(contact.First, collider);
            contact.Renew(swapped ? collision.FeltByOther(collider) : collision, step);
        }
    }

    public void FindOverlaps(List<Collider> colliders)
    {
        foreach (var mover in colliders)
        {
            if (mover.StepBody is not { IsLive: true })
                continue;

            foreach (var other in colliders)
            {
                // When both have bodies the pair comes up twice, and is taken from one side.
                var counts = other.StepBody is null
                    || (other.Serial > mover.Serial && other.StepBody.IsLive && !ReferenceEquals(other.StepBody, mover.StepBody));
                if (counts && (mover.IsTrigger || other.IsTrigger)
                    && mover.StepShape.Overlaps(other.StepShape) && MayMeet(mover, other))
                {
                    Touch(mover, new Collision(other, default, default, default), isTrigger: true);
                }
            }
        }
    }

    /// <summary>Tells of the step: exits first, so that going from one zone into the next ends up in the next.</summary>
    public void Tell()
    {
        for (var i = 0; i < inOrder.Count; i++)
        {
            if (inOrder[i].Step != step)
                Break(i--);
        }

        telling.AddRange(inOrder);
        TellExits();
        foreach (var contact in telling)
        {
            if (!contact.Broken)
            {
                isTelling = true;
                contact.TellTouching();
                isTelling = false;
                TellExits();
            }
        }

        telling.Clear();
    }

    /// <summary>Ends the contacts of a collider that is being disabled, while listeners can still tell what it was.</summary>
    public void End(Collider collider)
    {
        for (var i = 0; i < inOrder.Count; i++)
        {
            if (ReferenceEquals(inOrder[i].First, collider) || ReferenceEquals(inOrder[i].Second, collider))
                Break(i--);
        }

        TellExits();
    }

    static (long, long) Pair(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    static (long, long, bool) Key(Collider a, Collider b, bool isTrigger)
    {
        var (low, high) = Pair(a, b);
        return (low, high, isTrigger);
    }

    void Break(int index)
    {
        var contact = inOrder[index];
        contact.Broken = true;
        inOrder.RemoveAt(index);
        byPair.Remove(Key(contact.First, contact.Second, contact.IsTrigger));
        exits.Enqueue(contact);
    }

    // A listener that disables a collider must not make the other side hear the exit before the enter.
    void TellExits()
    {
        if (!isTelling)
        {
            isTelling = true;
            while (exits.TryDequeue(out var contact))
                contact.TellExit();

            isTelling = false;
        }
    }
}
