namespace Characters;

/// <summary>Whose stories are being played.</summary>
public enum StoryLines { Childrens, Mother, Father, GrandFather }
