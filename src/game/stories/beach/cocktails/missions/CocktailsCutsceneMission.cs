namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>The bar opens at once.</summary>
public sealed class CocktailsCutsceneMission : MissionBase
{
    protected override void Mission() => End();
}
