namespace Bunting.Engine.Input;

/// <summary>The fingers on the screen, oldest first. The held mouse button is one of them.</summary>
public static class Touches
{
    /// <summary>A press stays put until it has gone this many pixels, so its first movement has a true direction.</summary>
    public const float DeadZone = 6;

    static readonly List<Contact> contacts = [];
    static readonly List<Contact> polled = [];

    /// <summary>How many touches are listed; one that ended stays listed for that frame.</summary>
    public static int Count => polled.Count;

    /// <summary>Counts also the touches that began on a <see cref="PointerShield"/>.</summary>
    internal static int RoutedCount => contacts.Count;

    /// <summary>The touch at a place in the list.</summary>
    public static Touch Get(int index) => polled[index].Touch;

    internal static Touch GetRouted(int index) => contacts[index].Touch;

    internal static bool IsRouted(int fingerId) => WithId(contacts, fingerId) is not null;

    internal static void Reset()
    {
        contacts.Clear();
        polled.Clear();
    }

    internal static void BeginFrame()
    {
        contacts.RemoveAll(HasEnded);
        polled.RemoveAll(HasEnded);
        foreach (var contact in contacts)
            contact.Touch = contact.Touch with { Phase = TouchPhase.Stationary, Delta = Vec2.Zero };
    }

    // The three changes answer false when they must wait a frame, because every phase has to be seen by those who poll.
    internal static bool TryBegin(long source, Vec2 position)
    {
        if (Find(source) is { } listed)
            return listed.Touch.Phase != TouchPhase.Ended;
        var id = 0;
        while (IsRouted(id))
            id++;
        contacts.Add(new Contact(source) { Touch = new Touch(id, position, Vec2.Zero, position, TouchPhase.Began) });
        if (Picker.At(position)?.GetInParents<PointerShield>() is not { Enabled: true })
            polled.Add(contacts[^1]);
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
        contact.Touch =
            touch with { Position = position, Delta = touch.Delta + position - touch.Position, Phase = TouchPhase.Moved };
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

    static bool HasEnded(Contact contact) => contact.Touch.Phase == TouchPhase.Ended;

    static Contact? WithId(List<Contact> list, int fingerId)
    {
        foreach (var contact in list)
        {
            if (contact.Touch.FingerId == fingerId)
                return contact;
        }
        return null;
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
