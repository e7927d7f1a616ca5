namespace Stories.Childrens.Field.DecorationBeginningOfHoliday;

/// <summary>A prop that the children use at a place.</summary>
public class InteractiveObject : Component;
