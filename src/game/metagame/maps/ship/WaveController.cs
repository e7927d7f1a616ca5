namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Makes an endless sea of bands of waves: the one that has gone by jumps behind the last of the others.</summary>
public sealed class WaveController : Component
{
    public List<Wave> waves = [];
    public bool startOnAwake;

    protected override void OnEnable() => waves.ForEach(wave => wave.OnTrigger += ConnectWave);

    protected override void OnDisable() => waves.ForEach(wave => wave.OnTrigger -= ConnectWave);

    protected override void Start()
    {
        if (startOnAwake)
            waves.ForEach(wave => wave.Mover.StartMove());
    }

    void ConnectWave(Wave wave) =>
        wave.SetPosition(waves.Where(other => other != wave).MaxBy(other => other.ConnectPoint.X)!.ConnectPoint);
}
