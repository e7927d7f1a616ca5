namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>The ranges of the game progress.</summary>
public enum TypeOfProgress { None, Default, Middle, High }
