/*
 * Turns a tap into two timed puffs on the coals and a single rise in heat, ignoring taps until
 * both puffs are over.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

/// <summary>Heats the coals, with two puffs for each tap.</summary>
public sealed class Fan : PropsBase, IPointerDownHandler
{
    /// <summary>The heat that a tap adds.</summary>
    public float degreeDim;

    Brazier brazier = null!;

    public event Action<float>? OnDim;

    public void OnPointerDown(PointerEvent pointer) => Dim();

    public void Dim()
    {
        if (IsLock)
            return;
        // Runs up to its await before returning, so the lock and the first puff precede the heat
        // event. With an animation of 0.4 seconds, the lock lasts 0.8 and the second puff comes
        // after 400 milliseconds.
        DoubleDim();
        OnDim?.Invoke(degreeDim);
    }

    [Quack]
    void Construct(Brazier coals, BrazierSoundManager sounds) => (brazier, SoundManager) = (coals, sounds);

    async void DoubleDim()
    {
        SoundsController.PlaySound(SoundNames.AirBlowing);
        Lock(2 * AnimationLength);
        Puff();
        await Clock.Delay((int)(AnimationLength * 1000));
        Puff();
    }

    void Puff()
    {
        Work();
        brazier.Burning();
    }
}
