namespace Stories.Children.Beach.SandCastle;

/// <summary>What a castle part is, which decides what it may stand on.</summary>
public enum PartType { Ground = 0, Base = 1, Tower = 2, Roof = 3, Decoration = 4 }

/// <summary>Whether a joint takes parts on top of its part, or decorations on its face.</summary>
public enum JointType { Part = 0, Decor = 1 }
