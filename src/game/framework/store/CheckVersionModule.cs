namespace QRV;

/// <summary>What is left of an older update check: it never finds an update.</summary>
public static class CheckVersionModule
{
    public static event Action<string> OnVersionChecked
    {
        add { }
        remove { }
    }

    public static bool IsAvailableUpdateApp() => false;
}
