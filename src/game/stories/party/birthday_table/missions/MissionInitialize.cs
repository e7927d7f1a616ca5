namespace Stories.Childrens.Congrats;

/// <summary>Brings on the parents with the cake, and sends the first children to their chairs.</summary>
sealed class MissionInitialize : MissionBase
{
    public required CongratsInitialiser initialiser;
    public required InitialSitter initialSitter;
    public required SittingMaster sittingMaster;

    protected override void Mission()
    {
        initialiser.Initialise();
        initialSitter.InitSits();
        sittingMaster.charactersToSit = initialSitter.allCharacters;
        End();
    }
}
