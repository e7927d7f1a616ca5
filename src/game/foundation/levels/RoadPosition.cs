namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Marks a place for an item on one lane of a level pattern.</summary>
public sealed class RoadPosition : Component
{
    public CuttentRoad cuttentRoadPos;

    public CuttentRoad CuttentRoadPos => cuttentRoadPos;
}
