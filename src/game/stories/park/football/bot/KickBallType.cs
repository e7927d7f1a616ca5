namespace Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

/// <summary>A lob, or a shot along the ground.</summary>
public enum KickBallType { Up, Forward }
