using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Hands the cake that is being made from one mission to the next.</summary>
public sealed class SelectedCake
{
    public Cake SavedCake { get; set; } = null!;
}
