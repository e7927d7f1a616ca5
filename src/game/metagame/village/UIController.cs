/*
 * Runs the village's opening show and then switches between two states, all houses closed or one
 * open, with CurrentHouse telling which. ShowHouse is reached by a tap on a house or from
 * AutoCharacterChooser; ClearCurrentHouse is reached by a tap beside the children. Both change the
 * dimming, the pulsing signs, the children and the houses' colliders together, so a new step in
 * one usually needs its opposite in the other.
 */
using Bunting.Game.Metagame.Buttons;
using SpriteFader = Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI.SpriteFader;

namespace Map;

/// <summary>Grows the houses, asks whose birthday it is, and opens and closes them.</summary>
public sealed class UIController : Component
{
    const float DurationOfStartShow = 1.5f;
    const float DelayBetweenStartShow = 0.15f;
    const float DelayBeforeQuestion = 1.7f;
    const float ButtonSeconds = 0.5f;

    public required List<House> houses;
    public required SpriteFader spriteFader;
    public required ClickObserver clickObserver;
    public required GroupButtonPulsation groupButtonPulsation;

    MapSoundManager sounds = null!;
    MapDictorManager narrator = null!;

    public House? CurrentHouse { get; private set; }

    [Quack]
    public void Construct(MapSoundManager sounds, MapDictorManager narrator) => (this.sounds, this.narrator) = (sounds, narrator);

    public void ShowHouse(House target, Action? onFadeComplete)
    {
        CurrentHouse = target;
        spriteFader.Fade(onFadeComplete);
        groupButtonPulsation.StopPulsation();
        target.ShowCharacters();
        // This includes the target: while its children are out, no house takes taps and all signs
        // shrink away.
        houses.ForEach(house => house.DeactivateInteractable(ButtonSeconds));
    }

    public void ClearCurrentHouse()
    {
        // The observer may report a tap while no house is open; there is then nothing to undo.
        if (CurrentHouse is null)
            return;
        spriteFader.UnFade();
        foreach (var house in houses)
        {
            house.HideCharacters();
            house.ActivateInteractable(ButtonSeconds, isEnableColliders: true);
        }
        groupButtonPulsation.StartQueuePulsation(true, 1);
        CurrentHouse = null;
    }

    protected override void Awake() => clickObserver.OnClick += ClearCurrentHouse;

    protected override void OnEnable() => House.OnHouseSelected += ChangeHouse;

    protected override void OnDisable() => House.OnHouseSelected -= ChangeHouse;

    protected override void Start() => StartRoutine(ShowHouses());

    void ChangeHouse(House target) => ShowHouse(target, null);

    IEnumerator<Wait> ShowHouses()
    {
        // All houses are shrunk and made deaf to taps before the first one grows, otherwise the
        // later ones would stand there at full size waiting for their turn.
        foreach (var house in houses)
        {
            house.Node.LocalScale = Vec2.Zero;
            house.DeactivateInteractable(0);
        }
        foreach (var house in houses)
        {
            // With five houses the last starts at about 0.6 seconds and is grown at 2.1. The
            // question follows at about 2.45, which is 5 * 0.15 + 1.7.
            house.Node.TweenScale(1, DurationOfStartShow)
                .SetEase(Ease.OutElastic)
                .OnStart(sounds.PlayOpenHouse)
                .OnComplete(() => house.ActivateInteractable(ButtonSeconds, isEnableColliders: false));
            yield return Wait.RealSeconds(DelayBetweenStartShow);
        }
        yield return Wait.RealSeconds(DelayBeforeQuestion);
        narrator.PlayChooseCharacterToCelebrate();
        groupButtonPulsation.StartQueuePulsation(false, 1);
        // Only now can a house be tapped, so no choice cuts into the show or comes before the
        // question.
        houses.ForEach(house => house.EnableColliders());
    }
}
