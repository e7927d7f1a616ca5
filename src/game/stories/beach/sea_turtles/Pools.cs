/*
 * Pools turtles and gulls for reuse, and moves a turtle to a distant parking place when the pool
 * initialises it.
 */
using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;
using Pool;

namespace Game.Stories.Childrens.Beach.SeaTurtles.Pools;

public sealed class TurtlesPool : TransformPool<Turtle, TurtlesPool>
{
    static readonly Vec2 Parking = (5000, 5000);

    protected override void InitObj(Turtle obj)
    {
        base.InitObj(obj);
        obj.Node.Position = Parking;
    }
}

public sealed class SeagullsPool : TransformPool<Seagull, SeagullsPool>;
