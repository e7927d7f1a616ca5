namespace Pool;

/// <summary>The scene's spare particle effects.</summary>
public sealed class ParticlesPool : TransformPool<ParticlesPoolObject, ParticlesPool>;
