using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

/// <summary>The water bottle that cools the coals.</summary>
public sealed class Spray : PropsBase, IPointerDownHandler
{
    /// <summary>The heat that a tap takes away.</summary>
    public float countOfIncreaseDegree;

    public event Action<float>? OnSpray;

    public void OnPointerDown(PointerEvent pointer) => UseSpray();

    public void UseSpray()
    {
        if (IsLock)
            return;
        SoundManager.PlaySpray();
        Lock(AnimationLength);
        Work();
        OnSpray?.Invoke(countOfIncreaseDegree);
    }

    [Quack]
    void Construct(BrazierSoundManager sounds) => SoundManager = sounds;
}
