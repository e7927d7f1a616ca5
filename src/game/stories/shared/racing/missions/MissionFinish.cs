namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Keeps the stars the race won for its level and shows them; the panel's button ends the race.</summary>
public sealed class MissionFinish : MissionBase
{
    /// <summary>The level's place in the menu, from 0.</summary>
    public int levelID;

    public required Func<int> starsWon;
    public required RaceStars stars;
    public required WellDone wellDonePanel;

    public int Stars { get; private set; }

    protected override void Mission()
    {
        Stars = starsWon();
        stars.Save(levelID, Stars);
        _ = wellDonePanel.SetStars(Stars);
        wellDonePanel.Show(1);
    }
}
