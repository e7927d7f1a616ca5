using Bunting.Game.Stories.Shared.Racing;
using Stories.Childrens.Field.CarRacing;

/// <summary>A parked toy car that a hard hit dents and a second hit wrecks, each for points.</summary>
public sealed class CrashCar : Component, ICollisionEnter, ISmashable
{
    const float WreckingSpeed = 2;
    const float DentingSpeed = 4;

    /// <summary>Intact, dented and wrecked.</summary>
    public required Node[] arrayCar;

    public required ParticleEmitter particles;
    public int countPoints = 1;

    /// <summary>The layer of the racing cars, which drive over a wreck instead of pushing it along.</summary>
    public int carsLayer;

    /// <summary>The hop that a dent gives the car, so that the next car meets it afresh instead of pushing it.</summary>
    public Vec2 dentHop = (1.5, 3.5);

    int crash;

    public event Action<Node, int>? Smashed;

    /// <summary>0 intact, 1 dented, 2 wrecked.</summary>
    public int Stage => crash;

    void ICollisionEnter.OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.GetInParents<Vehicle2D>() == null)
            return;
        var speed = collision.RelativeVelocity.Length;
        if (speed > WreckingSpeed && crash == 1)
        {
            Show(2, volume: 0.5f);
            particles.Play();

            // Wrecks pushed along would pile up before the finish into a heap that no car can get past.
            Node.Require<Collider>().ExcludedLayers |= 1 << carsLayer;
        }
        else if (speed > DentingSpeed && crash == 0)
        {
            Show(1, volume: 0.8f);
            Node.Require<Body>().AddImpulse(dentHop * Node.Require<Body>().Mass);
        }
    }

    void Show(int stage, float volume)
    {
        arrayCar[crash].SetActive(false);
        arrayCar[crash = stage].SetActive(true);
        SoundsController.PlaySound(SoundNames.AppleSound).SetVolume(volume);
        Smashed?.Invoke(Node, countPoints);
    }
}
