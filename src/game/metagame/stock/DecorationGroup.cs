namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>The pieces of scenery that can be decorated. The values are saved.</summary>
public enum DecorationGroup
{
    Arch = 0, Column, FoodStand,
    Balloons = 11, Garland, TableFlags,
    Cannons = 21, Sails, FrontShipProps,
    BeachBalloons = 31, Surfboard, BeachKiosk,
}
