namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>The lanes of a level pattern, from the top.</summary>
public enum CuttentRoad { RoadOne, RoadTwo, RoadThree }
