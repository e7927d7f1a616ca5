using Pool;

namespace Bunting.Game.Metagame.Clouds;

/// <summary>The scene's spare clouds.</summary>
public sealed class CloudsPool : TransformPool<Cloud, CloudsPool>;
