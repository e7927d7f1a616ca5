namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Stacks the cake, its plate and whatever bears them.</summary>
static class Resting
{
    public static void RestOn(this Node thing, Node point, float scale, float angle = 0)
    {
        thing.SetParent(point);
        (thing.LocalPosition, thing.LocalAngle, thing.LocalScale) = (Vec2.Zero, angle, Vec2.One * scale);
    }
}
