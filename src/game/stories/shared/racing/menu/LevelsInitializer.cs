namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Lays the level buttons out on pages of nine and fills them from the saved stars.</summary>
public sealed class LevelsInitializer : Component
{
    const int ButtonsOnAFullPanel = 9;

    public required ScenesContainer scenes;
    public required UIObjectsLine objectsLine;
    public required Node levelPanelsContainer;
    public required LevelsPanel panelPrefab;
    public required RaceStars stars;

    /// <summary>How far apart the pages lie on the strip.</summary>
    public float panelSpacing = 1280;

    readonly LevelsProgressInitializer progressInitializer = new();
    readonly List<LevelButton> levels = [];
    int lastCreatedLevel;

    /// <summary>A level picked, by a press or as the next one to play; the number counts from 1.</summary>
    public event Action<int>? LevelSelected;

    public IReadOnlyList<LevelButton> Levels => levels;

    public void InitializeLevels()
    {
        var (count, perPanel) = (scenes.ScenesCount, panelPrefab.MaxLevelsOnPanel);
        var panels = (count + perPanel - 1) / perPanel;
        for (var page = 0; page < panels; page++)
        {
            var panel = panelPrefab.Node.Copy(levelPanelsContainer).Require<LevelsPanel>();
            panel.Node.Require<UiRect>().AnchoredPosition = (page * panelSpacing, 0);
            InitPanel(panel);
            AddPanelToLine(panel);
        }
        foreach (var level in levels)
        {
            level.Pushed += OnPushed;
            level.Selected += number => LevelSelected?.Invoke(number);
        }
        progressInitializer.InitLevels(levels, stars);
    }

    public void InitPanel(LevelsPanel panel)
    {
        var left = scenes.ScenesCount - lastCreatedLevel;
        var count = panelPrefab.MaxLevelsOnPanel >= left ? left : ButtonsOnAFullPanel;
        panel.SetLevels(count, lastCreatedLevel);
        lastCreatedLevel += count;
        levels.AddRange(panel.Levels);
    }

    public void AddPanelToLine(Component panel) => objectsLine.AddNewObject(panel.Node);

    protected override void Awake() => InitializeLevels();

    // One ring at a time: a press takes it from the level that had it.
    void OnPushed(LevelButton pushed) => levels.ForEach(level => level.Unselect());
}
