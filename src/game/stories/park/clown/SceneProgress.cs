using Game.Scripts.Additions.UI;

namespace Game.Stories.Childrens.Field.Clown;

/// <summary>
/// The bar at the top, which steps on after every trick. Once enough are seen it shrinks away in a firework and the check
/// button grows in its place.
/// </summary>
public sealed class SceneProgress : ProgressBar
{
    const float CollapseSeconds = 1;

    public int countFocusToEndGame = 5;
    public int currentFocusCount;
    public float preEndAnimationDelay = 0.4f;
    public required ConfirmEndGameButton confirmEndGameButton;
    public required ParticleEmitter endFireworkParticle;

    public static event Action? OnFocusCountIsComplete;

    protected override void Start()
    {
        QuombClown.OnFocusStart += FocusStarted;
        QuombClown.OnFocusEnded += FocusEnded;
        PlayModeMission.OnStartPlayMode += PlayModeStarted;
        ConfirmEndGameButton.OnEndGameIsConfirm += EndConfirmed;
    }

    // Each handler also drops itself when it fires; leaving the scene early must drop the rest.
    protected override void OnDisable() => StopListening();

    void StopListening()
    {
        QuombClown.OnFocusStart -= FocusStarted;
        QuombClown.OnFocusEnded -= FocusEnded;
        PlayModeMission.OnStartPlayMode -= PlayModeStarted;
        ConfirmEndGameButton.OnEndGameIsConfirm -= EndConfirmed;
    }

    void PlayModeStarted()
    {
        PlayModeMission.OnStartPlayMode -= PlayModeStarted;
        Show(SlideSeconds);
    }

    void FocusStarted() => Hide(SlideSeconds);

    void FocusEnded()
    {
        Show(SlideSeconds);
        currentFocusCount++;
        OnPanelOpened += Opened;

        void Opened()
        {
            OnPanelOpened -= Opened;
            SetProgress(countFocusToEndGame, currentFocusCount);
            if (currentFocusCount >= countFocusToEndGame)
                Complete();
        }
    }

    void Complete()
    {
        QuombClown.OnFocusStart -= FocusStarted;
        QuombClown.OnFocusEnded -= FocusEnded;
        this.DelayedCall(preEndAnimationDelay, () =>
        {
            endFireworkParticle.Play();
            confirmEndGameButton.TurnOnButton();
            // The bar folds up to nothing and keeps its width.
            Node.TweenScaleY(0, CollapseSeconds).OnComplete(() => OnFocusCountIsComplete?.Invoke());
        });
    }

    void EndConfirmed()
    {
        ConfirmEndGameButton.OnEndGameIsConfirm -= EndConfirmed;
        Hide(SlideSeconds);
    }
}
