/*
 * Fills a page's grid with numbered copies of the button template and keeps them in level order
 * for LevelsInitializer to collect.
 */
namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>One page of level buttons.</summary>
public sealed class LevelsPanel : Component
{
    public int maxLevelsOnPanel = 9;
    public required LevelButton buttonPrefab;

    /// <summary>Where the buttons go.</summary>
    public required Node grid;

    readonly List<LevelButton> levels = [];

    public int MaxLevelsOnPanel => maxLevelsOnPanel;

    public List<LevelButton> Levels => levels;

    public void SetLevels(int levelsNumber, int startingLevelNumber)
    {
        // The start is the count of levels already placed: 9 more after 9 gives 10 to 18.
        for (var number = startingLevelNumber + 1; number <= startingLevelNumber + levelsNumber; number++)
        {
            var button = buttonPrefab.Node.Copy(grid).Require<LevelButton>();
            button.SetLevelNumber(number);
            levels.Add(button);
        }
    }
}
