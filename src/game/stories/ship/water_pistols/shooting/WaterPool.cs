using Pool;

namespace Game.Stories.Childrens.Boat.WaterPistols.Shooting;

/// <summary>
/// The scene's spare drops. It also counts the drops in flight and plays their whoosh while any fly: both end with the
/// scene, so that a visit left with drops in the air leaves the next one neither a count above nothing nor a stopped loop.
/// </summary>
public sealed class WaterPool : TransformPool<Water, WaterPool>
{
    const float FlightVolume = 0.1f;

    Sound? flying;

    public int CountOfWater { get; private set; }

    public void Launched()
    {
        if (CountOfWater++ == 0)
        {
            flying = flying?.Continue() ?? SoundsController.PlaySound(SoundNames.WaterFlight).Loop();
            flying.SetVolume(FlightVolume);
        }
    }

    public void Landed()
    {
        if (--CountOfWater == 0)
            flying?.Pause();
    }
}
