namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>How one range looks: its colour on the empty bar, and the fill while the progress is in it.</summary>
public sealed record SectionData(TypeOfProgress TypeOfProgress, Color TransparentColor, Sprite Texture);
