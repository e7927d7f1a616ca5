/*
 * Answers a tap on a launcher entry: a single scene is loaded directly, while several are passed
 * with the label to listeners of the static OnClick. The list must not be empty;
 * LauncherEntries.Playable yields no story without scenes.
 */
namespace DebugScene;

/// <summary>Starts a story, or offers its scenes when it has several.</summary>
public sealed class SceneButton : PointerClickBase
{
    public required Label buttonName;
    public bool needTest;
    public Color buttonTestColor = Palette.Coral;
    public required List<SceneParameters> sceneParametersList;
    public required Image spriteRenderer;

    public static event Action<IReadOnlyList<SceneParameters>, string>? OnClick;

    public IReadOnlyList<SceneParameters> SceneParametersList => sceneParametersList;
    public bool NeedTest => needTest;

    protected override void Awake()
    {
        // The count joins the text that OnClick later passes on, so listeners get it too.
        if (sceneParametersList.Count > 1)
            buttonName.Text += $"\n({sceneParametersList.Count} scenes)";
        if (needTest)
            spriteRenderer.Color = buttonTestColor;
    }

    protected override void Click(PointerEvent eventData)
    {
        // A further tap during loading is dropped.
        if (SceneLoader.IsLoadingLevel())
            return;
        if (sceneParametersList.Count > 1)
            OnClick?.Invoke(sceneParametersList, buttonName.Text);
        else
            SceneLoader.SwitchToScene(sceneParametersList[0].Scene);
    }
}
