using Pool;

namespace Bunting.Game.Metagame.Decorations;

/// <summary>The scene's spare choice buttons.</summary>
public sealed class ConsumableButtonsPool : TransformPool<DecorationSelectButton, ConsumableButtonsPool>;
