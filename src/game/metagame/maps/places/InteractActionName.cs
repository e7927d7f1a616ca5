namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>The kinds of place, by which a child finds what to do at one.</summary>
public enum InteractActionName
{
    None, Bench, Pinata, Eat, Car, Football, Juice, Berries, Quadcopter, Flashlight, Chair,
    JumpingForASeagull, LookingIntoTheTelescope, Bar,
}
