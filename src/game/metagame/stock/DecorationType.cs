/*
 * Gives each look the number under which its choice and its count are kept. Only the first of a
 * family has an explicit number and the rest count up from it, so inserting or reordering names
 * would make existing saves point to other looks.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>Every look, in families of five. The values are saved.</summary>
public enum DecorationType
{
    None = 0,
    /// <summary>
    /// Arch1 to Arch5 are 1 to 5 and the next family starts at 20, so a sixth arch added at the end
    /// would take the free number 6.
    /// </summary>
    Arch1 = 1, Arch2, Arch3, Arch4, Arch5,
    Column1 = 20, Column2, Column3, Column4, Column5,
    FoodStand1 = 40, FoodStand2, FoodStand3, FoodStand4, FoodStand5,
    Balloons1 = 101, Balloons2, Balloons3, Balloons4, Balloons5,
    Garland1 = 121, Garland2, Garland3, Garland4, Garland5,
    TableFlags1 = 141, TableFlags2, TableFlags3, TableFlags4, TableFlags5,
    Cannon1 = 201, Cannon2, Cannon3, Cannon4, Cannon5,
    Type1Sails1 = 221, Type1Sails2, Type1Sails3, Type1Sails4, Type1Sails5,
    Type2Sails1 = 241, Type2Sails2, Type2Sails3, Type2Sails4, Type2Sails5,
    Type3Sails1 = 261, Type3Sails2, Type3Sails3, Type3Sails4, Type3Sails5,
    Type4Sails1 = 281, Type4Sails2, Type4Sails3, Type4Sails4, Type4Sails5,
    Lifebuoy1 = 301, Lifebuoy2, Lifebuoy3, Lifebuoy4, Lifebuoy5,
    Porthole1 = 321, Porthole2, Porthole3, Porthole4, Porthole5,
    BeachBalloons1 = 401, BeachBalloons2, BeachBalloons3, BeachBalloons4, BeachBalloons5,
    Surfboard1 = 421, Surfboard2, Surfboard3, Surfboard4, Surfboard5,
    BeachKiosk1 = 441, BeachKiosk2, BeachKiosk3, BeachKiosk4, BeachKiosk5,
}
