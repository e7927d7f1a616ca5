namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The panels that are in view while the child runs.</summary>
public sealed record UIElementInfo(RetractableUiElement Move, RetractableUiElement Jump, RetractableUiElement InfoPanel);
