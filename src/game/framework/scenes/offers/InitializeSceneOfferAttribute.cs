namespace QRV.SceneManagement;

/// <summary>Marks an offer that the scene loader creates once, without arguments, when it first needs its offers.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
