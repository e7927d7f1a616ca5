namespace Stories.Childrens.Field.CarRacing;

/// <summary>Turns the points into stars, keeps them for the level and shows them; the panel's button ends the race.</summary>
public sealed class MissionFinish : MissionBase
{
    /// <summary>The level's place in the menu, from 0.</summary>
    public int levelID;

    public required Score score;
    public required WellDone wellDonePanel;

    public int Stars { get; private set; }

    protected override void Mission()
    {
        Stars = score.GetStars();
        LevelsSaveAndLoader.SaveLevelProgress(levelID, Stars);
        _ = wellDonePanel.SetStars(Stars);
        wellDonePanel.Show(1);
    }
}
