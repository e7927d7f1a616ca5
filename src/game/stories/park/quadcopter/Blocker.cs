namespace Stories.Children.Field.Quadcopter;

/// <summary>A sheet over the whole screen, which fades in to hide a change of place and out to show the new one.</summary>
public sealed class Blocker : Bunting.Game.Foundation.Effects.Dimmer;
