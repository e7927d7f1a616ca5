namespace Bunting.Engine.Input;

/// <summary>The fingers on the screen, oldest first. The held mouse button is one of them.</summary>
public static class Touches
{
    /// <summary>A press stays where it began until it has gone this many pixels, so its first movement has a true direction.</summary>
    public const float DeadZone = 6;

    static readonly List<Contact> contacts = [];

    /// <summary>How many touches are listed; one that ended stays listed for that frame.</summary>
    public static int Count => contacts.Count;

    /// <summary>The touch at a place in the list.</summary>
    public static Touch Get(int index) => contacts[index].Touch;

    /// <summary>The listed touch with a finger id, when there is one.</summary>
    public static bool TryFind(int fingerId, out Touch touch)
    {
        foreach (var contact in contacts)
        {
            touch = contact.Touch;
            if (touch.FingerId == fingerId)
                return true;
        }
        touch = default;
        return false;
    }

    internal static void Reset() => contacts.Clear();

    internal static void BeginFrame()
    {
        contacts.RemoveAll(static contact => contact.Touch.Phase == TouchPhase.Ended);
        foreach (var contact in contacts)
            contact.Touch = contact.Touch with { Phase = TouchPhase.Stationary, Delta = Vec2.Zero };
    }

    // The three changes answer false when they must wait a frame, because every phase has to be seen by those who poll.
    internal static bool TryBegin(long source, Vec2 position)
    {
        if (Find(source) is { } listed)
            return listed.Touch.Phase != TouchPhase.Ended;
        var id = 0;
        while (TryFind(id, out _))
            id++;
        contacts.Add(new Contact(source) { Touch = new Touch(id, position, Vec2.Zero, position, TouchPhase.Began) });
        return true;
    }

    internal static bool TryMove(long source, Vec2 position)
    {
        if (Find(source) is not { Touch.Phase: not TouchPhase.Ended } contact)
            return true;
        var touch = contact.Touch;
        if (position == touch.Position || (!contact.LeftDeadZone && Vec2.Distance(position, touch.PressPosition) < DeadZone))
            return true;
        if (touch.Phase == TouchPhase.Began)
            return false;
        contact.LeftDeadZone = true;
        contact.Touch = touch with { Position = position, Delta = touch.Delta + position - touch.Position, Phase = TouchPhase.Moved };
        return true;
    }

    internal static bool TryEnd(long source, Vec2 position)
    {
        if (Find(source) is not { } contact)
            return true;
        if (contact.Touch.Phase == TouchPhase.Began)
            return false;
        TryMove(source, position);
        contact.Touch = contact.Touch with { Phase = TouchPhase.Ended };
        return true;
    }

    static Contact? Find(long source)
    {
        foreach (var contact in contacts)
        {
            if (contact.Source == source)
                return contact;
        }
        return null;
    }

    sealed class Contact(long source)
    {
        public long Source => source;
        public Touch Touch { get; set; }
        public bool LeftDeadZone { get; set; }
    }
}
