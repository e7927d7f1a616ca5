namespace Stories.Childrens.Field.Berries;

/// <summary>The six kinds of berry. A member's name is also the name of its picture.</summary>
public enum BerriesType { Berries_0, Berries_1, Berries_2, Berries_3, Berries_4, Berries_5 }
