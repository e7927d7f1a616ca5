namespace QRV;

/// <summary>Reports presses of the listed keys to all its handlers, except during a scene transition.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    static readonly List<Key> keys_to_check = [Key.Escape];
    static SafeEvent<Action<Key>> on_key_pressed = new();

    public static event Action<Key> OnKeyPressed
    {
        add
        {
            CheckAgent();
            on_key_pressed += value;
            RunIfNeeded();
        }
        remove
        {
            on_key_pressed -= value;
            RunIfNeeded();
        }
    }

    /// <summary>Lists a key. The handler then hears every listed key, not only this one.</summary>
    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        if (!keys_to_check.Contains(key))
            keys_to_check.Add(key);
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
        RunIfNeeded();
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Remove(key);
        RunIfNeeded();
    }

    protected override void Awake()
    {
        base.Awake();
        RunIfNeeded();
    }

    protected override void Update()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        for (var i = 0; i < keys_to_check.Count; i++)
        {
            if (Keyboard.Pressed(keys_to_check[i]))
                on_key_pressed.Invoke(keys_to_check[i]);
        }
    }

    static void RunIfNeeded() => Instance?.Enabled = on_key_pressed.Count > 0 && keys_to_check.Count > 0;
}
