namespace Bunting.Game.Metagame.Whales;

/// <summary>Starts a whale's first behaviour, and stills the whale when the screen goes dark.</summary>
public sealed class WhaleOnSeaController : Component
{
    public WhaleBehaviorType initBehavior;
    public required Whale whale;
    public required WhaleBehaviorsController whaleBehaviorsController;

    protected override void Awake() => whaleBehaviorsController.SetActiveBehavior(initBehavior);

    protected override void OnEnable() => SceneLoaderBase.OnScreenObscured += StopWhale;

    protected override void OnDisable() => SceneLoaderBase.OnScreenObscured -= StopWhale;

    void StopWhale()
    {
        whaleBehaviorsController.CurrentBehavior?.Behavior.StopBehavior();
        whale.StopWhaleActions();
    }
}
