namespace Stories.Children.Beach.SandCastle;

/// <summary>The children sit down round the sand.</summary>
public sealed class CharactersInitializeMission : MissionBase
{
    public required ChildrenInitializer initializer;

    protected override void Mission()
    {
        initializer.InitializeCharacters();
        End();
    }
}
