/*
 * Tells the two obstacle kinds apart by explicitly numbered values.
 */
namespace Stories.Childrens.Field.CarRacing;

public enum ObstacleType
{
    Baloon = 0,
    Barrel = 1,
}
