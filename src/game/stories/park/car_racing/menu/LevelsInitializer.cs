/*
 * Builds the level menu once, on Awake. InitializeLevels copies the panel prefab for each page,
 * InitPanel gives it the next run of levels, and the page joins the scrolling line. The buttons
 * gathered on the way are filled with progress at the end, when the list is complete.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Lays the level buttons out on pages of nine and fills them from the saved stars.</summary>
public sealed class LevelsInitializer : Component
{
    const int ButtonsOnAFullPanel = 9;

    public required ScenesContainer scenes;
    public required UIObjectsLine objectsLine;
    public required Node levelPanelsContainer;
    public required LevelsPanel panelPrefab;

    /// <summary>How far apart the pages lie on the strip.</summary>
    public float panelSpacing = 1280;

    readonly LevelsProgressInitializer progressInitializer = new();
    readonly List<LevelButton> levels = [];
    int lastCreatedLevel;

    public void InitializeLevels()
    {
        var (count, perPanel) = (scenes.ScenesCount, panelPrefab.MaxLevelsOnPanel);
        // Rounds up, so that a part-filled page still counts: 10 levels at 9 a page give 18 / 9 =
        // 2 pages, and no levels give none.
        var panels = (count + perPanel - 1) / perPanel;
        for (var page = 0; page < panels; page++)
        {
            var panel = panelPrefab.Node.Copy(levelPanelsContainer).Require<LevelsPanel>();
            panel.Node.Require<UiRect>().AnchoredPosition = (page * panelSpacing, 0);
            InitPanel(panel);
            AddPanelToLine(panel);
        }
        progressInitializer.InitLevels(levels);
    }

    public void InitPanel(LevelsPanel panel)
    {
        var left = scenes.ScenesCount - lastCreatedLevel;
        // The last page takes what is left: of 10 levels the first page gets 9 and the second 1,
        // starting from index 9. The constant has to match the prefab's MaxLevelsOnPanel, from
        // which the pages are counted.
        var count = panelPrefab.MaxLevelsOnPanel >= left ? left : ButtonsOnAFullPanel;
        panel.SetLevels(count, lastCreatedLevel);
        lastCreatedLevel += count;
        levels.AddRange(panel.Levels);
    }

    public void AddPanelToLine(Component panel) => objectsLine.AddNewObject(panel.Node);

    protected override void Awake() => InitializeLevels();
}
