namespace QRV;

/// <summary>
/// A hidden spot that opens the developer menu: six taps within eight seconds, then the access code. Only the click is
/// counted, so that a spot which also has a collider does not count one press twice.
/// </summary>
public partial class HiddenInformation : Component, IPointerClickHandler
{
    public const string MenuSceneName = "HiddenMenu";

    const int TapsToOpen = 5;
    const float SeriesSeconds = 8;

    static readonly Color MenuCameraColor = Color.Hex(0x8c3939);

    Routine? clearing;

    /// <summary>Extra controls added when the menu is built.</summary>
    public static event Action<UiRect>? onCreateGUI;

    /// <summary>Whether the menu window has been created.</summary>
    public static bool isOpened { get; private set; }

    /// <summary>The expected access code.</summary>
    public string passValue { get; set; } = "7352";

    /// <summary>Taps are counted only while this is set.</summary>
    public bool active { get; set; } = true;

    public int clicksInRow { get; private set; }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => CountClick();

    public void ClearCountClicks() => clicksInRow = 0;

    /// <summary>Replaces the scene by the menu's empty one and opens the access gate.</summary>
    public static void ShowAccessWindow(string password)
    {
        var backTo = SceneDirector.Active.Name;
        var menuScene = SceneDirector.CreateEmpty(MenuSceneName);
        SceneDirector.SetActive(menuScene);
        foreach (var scene in SceneDirector.Loaded.Where(scene => scene != menuScene).ToList())
            SceneDirector.Unload(scene);

        new Node("Camera").Add(new Camera { Background = MenuCameraColor });
        _ = new AccessWindow(password, ShowWindow, backTo, destroyWindowOnSuccses: true);
    }

    /// <summary>Builds the menu window on a new canvas of its own.</summary>
    public static void ShowWindow(string backToSceneName)
    {
        isOpened = true;
        _ = new HiddenWindow(backToSceneName);
    }

    /// <summary>
    /// Loads the scene in view again. From the developer menu, which is no scene to come back to, this closes the menu
    /// as its own button does and loads the scene the tester came from.
    /// </summary>
    public static void ReloadScene()
    {
        if (SceneDirector.Active.Name == MenuSceneName && HiddenWindow.current is { } window)
            window.CloseWindow();
        else
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    void CountClick()
    {
        if (!active)
            return;
        if (clicksInRow == 0)
            clearing = DelayedCallHandler.Invoke(this, ClearCountClicks, SeriesSeconds);
        if (++clicksInRow <= TapsToOpen)
            return;

        DelayedCallHandler.StopDelayedCall(clearing);
        clicksInRow = 0;
        ShowAccessWindow(passValue);
    }

    /// <summary>The access gate of the developer menu.</summary>
    public sealed class AccessWindow(string password, Action<string> OnSuccess, string sceneOnCancel, bool destroyWindowOnSuccses)
        : AccessGateWindow(password, OnSuccess, sceneOnCancel, destroyWindowOnSuccses);
}
