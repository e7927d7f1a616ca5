namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>Marks the node under which the seagull's perches stand.</summary>
public sealed class PlaySeagullPointGenerator : Component;
