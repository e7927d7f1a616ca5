namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

/// <summary>What a place on a skewer shows: nothing yet, a dotted outline, the raw piece or the browned one.</summary>
public enum StateOfMeal { Empty, HasChooseItem, Preview, OnSkewer, Frying }
