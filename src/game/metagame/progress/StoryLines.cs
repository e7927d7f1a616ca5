namespace Bunting.Game.Metagame.Progress;

/// <summary>Whose stories a table of shares is for.</summary>
public enum StoryLines { Childrens, Mother, Father, GrandFather }
