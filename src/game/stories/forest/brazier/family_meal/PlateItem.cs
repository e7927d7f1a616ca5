using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

namespace Stories.Children.Field.Brazier;

/// <summary>A kind of food and the object that shows it.</summary>
public sealed record PlateItem(Skewer.ItemType Type, Node Item);
