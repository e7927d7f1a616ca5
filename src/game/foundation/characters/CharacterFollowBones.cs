namespace Game.Scripts.Additions.Utils;

/// <summary>The bones by which a figure holds things. A member's name is the bone's.</summary>
public enum CharacterFollowBones { Cup, Cake }
