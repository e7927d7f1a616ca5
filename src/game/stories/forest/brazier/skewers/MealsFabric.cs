using Additions.Holders;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;

/// <summary>Makes the pieces of food, which need no preparing.</summary>
public sealed class MealsFabric : ObjectFabrick
{
    protected override void Initialize<T>(T part)
    {
    }
}
