/*
 * Puts a copied piece of random kind at each point, then moves the table into place and ends the
 * mission on arrival.
 */
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Stories.Childrens.Forest.FindPair;

namespace Stories.Children.Field.Brazier;

/// <summary>Lays the serving table with pieces of any kind, and rolls it in.</summary>
public sealed class InitializeMealMission : MissionBase
{
    const float RollTime = 1.5f;

    public required List<Point> points;
    public required Node table;
    public required Node startPoint;
    public required BakedMealContainer bakedMealContainer;

    protected override void Mission()
    {
        // Pieces become children of the table before it moves, so they ride along. A kind without
        // a template makes TakeMeal throw.
        foreach (var point in points)
            bakedMealContainer.TakeMeal(EnumUtils.GetRandomEnum<Skewer.ItemType>()).InitStartPosition(point.Transform, table);
        table.TweenMove(startPoint.Position, RollTime).OnComplete(End);
    }
}
