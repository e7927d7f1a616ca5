namespace Game.Stories.Childrens.Field.Clown;

/// <summary>The clown's tricks. The fifth has an animation and nothing else.</summary>
public enum FocusType
{
    Focus1Flower = 1,
    Focus2Balloons = 2,
    Focus3Balls = 3,
    Focus4Candies = 4,
    Focus5 = 5,
}
