namespace Stories.Childrens.Congrats;

/// <summary>Lasts until every child has been carried to a chair.</summary>
sealed class MissionSitCharacters : MissionBase
{
    public required SittingMaster master;

    protected override void Mission() => master.StartGame(End);
}
