namespace QRV;

/// <summary>Updates are the stores' business, so this check never finds one.</summary>
public static class CheckVersionModule
{
    public static event Action<string> OnVersionChecked
    {
        add { }
        remove { }
    }

    public static bool IsAvailableUpdateApp() => false;
}
