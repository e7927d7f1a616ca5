namespace Stories.Childrens.Field.CarRacing;

/// <summary>Forward is the negative value: the wheels turn clockwise, with negative speed, to drive to the right.</summary>
public enum MoveDirection
{
    Forward = -1,
    None = 0,
    Backward = 1,
}
