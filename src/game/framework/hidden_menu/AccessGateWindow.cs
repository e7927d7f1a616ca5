/*
 * Compares typed digits with an expected code and hands control on when they match. The
 * constructor builds a masked field and two buttons on a new canvas: Enter runs CheckValidPassword
 * and Cancel runs CancelGate. The scene name given for cancelling serves both ways out, since a
 * correct code passes it to the OnSuccess handlers.
 */
namespace QRV;

/// <summary>A window that asks for a numeric code. A wrong code changes nothing: the window stays, with the entry as typed.</summary>
public class AccessGateWindow : CanvasConstructor
{
    const float Spacing = 10;

    static readonly (Vec2 Min, Vec2 Max) Area = (new(0.2f, 0.25f), new(0.8f, 0.65f));

    public AccessGateWindow(string password, Action<string> OnSuccess, string sceneOnCancel, bool destroyWindowOnSuccses)
        : base("AccessGate", CreateSimpleCanvas())
    {
        this.OnSuccess = OnSuccess;
        targetValue = password;
        returnToSceneOnCancel = sceneOnCancel;
        this.destroyWindowOnSuccses = destroyWindowOnSuccses;

        baseTran.SetAnchors(Area.Min, Area.Max, Vec2.Zero);
        baseTran.Node.Add(new LineLayout { Vertical = true, Spacing = Spacing, StretchChildren = true });
        passwordInput = AddInputField(baseTran);
        passwordInput.DigitsOnly = true;
        passwordInput.Masked = true;
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    public event Action<string>? OnSuccess;

    public InputField passwordInput { get; }
    public string targetValue { get; }
    public bool destroyWindowOnSuccses { get; }
    public string returnToSceneOnCancel { get; }

    public void CheckValidPassword()
    {
        // Without a handler even the correct code does nothing, so the window is not closed with
        // nothing to follow it.
        if (OnSuccess is null || passwordInput.Text != targetValue)
            return;
        // Destruction is requested before the handlers run, because a handler may build a window
        // of its own.
        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    /// <summary>Rebuilds the scene the tester came from, straight away rather than through a faded transition.</summary>
    public void CancelGate()
    {
        if (returnToSceneOnCancel != "")
            SceneDirector.Load(returnToSceneOnCancel);
        else
            DestroyWindow();
    }

    public void LoadFirstScene() => CancelGate();

    /// <summary>
    /// Removes the enclosing canvas along with the window; without one, only the window's own node
    /// goes.
    /// </summary>
    public void DestroyWindow() => (baseTran.Node.GetInParents<Canvas>()?.Node ?? baseTran.Node).Destroy();
}
