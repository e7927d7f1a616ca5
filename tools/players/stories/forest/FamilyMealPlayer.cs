using Stories.Children.Field.Brazier;
using Plate = Stories.Children.Field.Brazier.Plate;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>Carries a piece of food that it sees to a plate that it sees bare.</summary>
[Plays(Scenes.BrazierSecondScene, Scenes.MapForest)]
sealed class FamilyMealPlayer : Player
{
    const string BarePlate = "park/brazier/plate";

    protected internal override void Act()
    {
        Hand.Wait(1);
        var food = Eyes.FindAll<BakedMeal>().FindAll(piece => Eyes.Sees(piece.Node) && Eyes.CanPress(piece));
        if (food.Count == 0 || Eyes.Find<Plate>(plate => Eyes.PicturesIn(plate.Node) is [BarePlate]) is not { } plate)
            return;
        Hand.Drag(Pick(food), Eyes.OnScreen(plate.Node.Position));
    }
}
