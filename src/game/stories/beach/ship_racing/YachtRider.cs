namespace Game.Stories.Childrens.Beach.Racing.Ships;

/// <summary>The child who drives a land-yacht, looking out of its seat.</summary>
public sealed class YachtRider : Component
{
    public required SpriteRenderer face;

    public Names Rider { get; private set; }

    public void Seat(Names rider, Sprite portrait)
    {
        Rider = rider;
        face.Sprite = portrait;
    }
}
