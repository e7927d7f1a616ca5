/*
 * Holds one house's sign, colliders and children, and announces a tap on itself through a static
 * event. It opens nothing by itself: UIController hears the event, calls ShowCharacters here and
 * deactivates the houses, and later reverses both. A house locked for future updates ignores
 * ActivateInteractable and DeactivateInteractable, so its sign stays at zero.
 */
using Bunting.Game.Metagame.Buttons;

namespace Map;

/// <summary>A family's home. A tap on it brings out the children who live there.</summary>
public sealed class House : Component, IPointerClickHandler
{
    const float ChildButtonDip = 0.8f;

    public required List<CharacterInHouse> characters;
    public required GroupButtonPulsation groupButtonPulsation;
    public required Node playButton;
    public required Collider[] coll;
    public bool isLockForTheFutureUpdates;

    MapSoundManager sounds = null!;
    Vec2 playButtonScale;

    public static event Action<House>? OnHouseSelected;

    public bool IsCharactersShown { get; private set; }
    public IReadOnlyList<CharacterInHouse> CharacterInHouses => characters;

    [Quack]
    public void Construct(MapSoundManager sounds) => this.sounds = sounds;

    public void LockLogic() => playButton.LocalScale = Vec2.Zero;

    public void ActivateInteractable(float duration, bool isEnableColliders)
    {
        if (isLockForTheFutureUpdates)
            return;
        // During the opening show the signs grow while taps must still wait, so the caller decides
        // whether the colliders come on too.
        if (isEnableColliders)
            EnableColliders();
        playButton.TweenScale(playButtonScale, duration);
    }

    public void DeactivateInteractable(float duration)
    {
        if (isLockForTheFutureUpdates)
            return;
        DisableColliders();
        playButton.TweenScale(0, duration);
    }

    public void EnableColliders() => Array.ForEach(coll, collider => collider.Enabled = true);

    public void DisableColliders() => Array.ForEach(coll, collider => collider.Enabled = false);

    public void ShowCharacters()
    {
        characters.ForEach(child => child.Activate());
        groupButtonPulsation.StartQueuePulsation(true, ChildButtonDip);
        IsCharactersShown = true;
    }

    public void HideCharacters()
    {
        characters.ForEach(child => child.Deactivate());
        groupButtonPulsation.StopPulsation();
        IsCharactersShown = false;
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        sounds.PlayButton();
        OnHouseSelected?.Invoke(this);
    }

    protected override void Awake()
    {
        if (isLockForTheFutureUpdates)
            LockLogic();
        // This must be read before the first DeactivateInteractable shrinks the sign, because
        // ActivateInteractable tweens back to it. A village sign records 0.88; a locked house
        // records zero.
        playButtonScale = playButton.LocalScale;
    }
}
