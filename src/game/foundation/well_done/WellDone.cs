using Bunting.Game.Metagame.ProgressBars;
using Game.MainMenu;
using Game.Scripts.Additions.WellDone;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

namespace Orvane.UIUtils;

/// <summary>The panel at the end of a story: it counts what was earned, celebrates, and then offers the way on.</summary>
public sealed partial class WellDone : Component
{
    public const float DelayBeforeShowNextSceneButton = 2;
    public const float ProgressCountSeconds = 2;
    public const float SmileFlightSeconds = 1;
    const float ButtonGrowSeconds = 2;
    const float ShakeDegrees = 15;
    const string TryAgainKey = "try_again";
    const string TryAgainText = "Try Again";
    const string ReplayPicture = "ui/buttons/replay";

    public required Node allPanel;
    public required Node contentPanel;
    public required GoToSceneButton goToSceneButton;
    public required MainAnimation mainAnimation;
    public required List<Decor> decors;
    public required Node awardObject;
    public required Label coinsText;
    public required Node progressRewardObject;
    public required Label progressText;
    public required Node startPosToMoveParticles;
    public required Node targetPosToMoveParticles;
    public required ParticleEmitter smilePath;

    readonly TaskCompletionSource decorShown = new();
    List<string> phrases = [CharacterVoiceSounds.WYX_124, CharacterVoiceSounds.WYX_121, CharacterVoiceSounds.WYX_126];
    DataContainer data = null!;
    GameProgressBar progressBar = null!;
    Routine? speech;
    float startProgress;

    public static event Action? OnShowWellDone;

    public bool IsShown => allPanel.ActiveSelf;

    [Quack]
    public void Construct(DataContainer data, GameProgressBar progressBar)
    {
        (this.data, this.progressBar) = (data, progressBar);
        data.WhenInitialized(() => startProgress = data.ProgressValue.Progress);
    }

    /// <summary>
    /// Pay the story's reward first: the panel counts what was earned since the scene began. Once shown, the panel stays
    /// as it opened, so that a second outcome cannot write over the first.
    /// </summary>
    public void Show(float duration = 1)
    {
        if (IsShown)
            return;
        Open(duration);
        if (data.ProgressValue.Progress == startProgress)
            Celebrate();
        else
            CountProgress(data.ProgressValue.Progress);
    }

    /// <summary>The end of a birthday: the progress drains away into coins.</summary>
    public void FinalShow(int startValue, int endValue, float duration = 1, float delayOnStart = 0)
    {
        if (IsShown)
            return;
        Open(duration);
        coinsText.Text = $"{startValue}";
        awardObject.SetActive(true);
        this.AfterRealSeconds(delayOnStart, CountCoins);

        void CountCoins() => Tween.Value(startValue, endValue, duration, coins => coinsText.Text = $"{coins:F0}")
            .SetTarget(this)
            .OnStart(() => progressBar.DecreaseProgressViewToZero(duration))
            .OnComplete(Celebrate);
    }

    public void SetPhrasesToPlayOnShown(IEnumerable<string> phrases, bool shuffle = true)
    {
        this.phrases = [.. phrases];
        if (shuffle)
            this.phrases.ShuffleThis();
    }

    public void StopPlayFinalPhrases()
    {
        speech?.Stop();
        phrases.ForEach(SoundsController.ReleaseSounds);
    }

    public void NextScene(Scenes scene) => goToSceneButton.safeTarget = scene.ToString();

    /// <summary>
    /// For a round lost on time, as the timer's completion: the panel says "Try Again" and its button plays the same scene
    /// afresh. Nothing is paid. A round already won stays won.
    /// </summary>
    public void TryAgain()
    {
        if (IsShown)
            return;
        headerText.Get<LanguageTextKey>()?.text_key = TryAgainKey;
        headerText.Text = TryAgainText;
        goToSceneButton.safeTarget = Node.Scene.Name;
        goToSceneButton.Node.Require<Image>().Sprite = ReplayPicture;
        Show();
    }

    /// <summary>
    /// The button ends the story's last mission instead of leaving, for missions that lead on by themselves: a second way out
    /// of the panel would switch scenes twice.
    /// </summary>
    public void EndsWithButton(MissionBase last)
    {
        goToSceneButton.Enabled = false;
        goToSceneButton.Node.Require<Button>().Clicked += last.Close;
    }

    void Open(float duration)
    {
        OnShowWellDone?.Invoke();
        AdsManager.HideSmallBanner();
        DataManager.AddCountPlayMiniGame(Node.Scene.Name, 1);
        SoundsController.PlaySound(SoundNames.WellDonePanelAppearance);
        goToSceneButton.Node.LocalScale = Vec2.Zero;
        allPanel.SetActive(true);
        progressBar.InitProgressValueWithoutAnimation();
        progressBar.Show(duration);
        contentPanel.TweenScale(1, duration).SetEase(Ease.OutBack);
        speech = StartRoutine(PlayFinalPhrases());
    }

    IEnumerator<Wait> PlayFinalPhrases()
    {
        foreach (var phrase in phrases)
        {
            var sound = SoundsController.PlaySound(phrase);
            yield return Wait.While(() => sound.IsPlaying);
        }
    }

    void CountProgress(float target)
    {
        progressRewardObject.SetActive(true);
        progressText.Text = $"{startProgress}";
        progressText.Node.TweenShakeAngle(ProgressCountSeconds, ShakeDegrees).SetEase(Ease.OutCubic)
            .OnComplete(() => progressText.Node.TweenLocalRotate(0, ProgressCountSeconds));
        Tween.Value(startProgress, target, ProgressCountSeconds, value => progressText.Text = $"{value:F0}")
            .SetTarget(this)
            .OnComplete(SendSmiles);
    }

    void SendSmiles()
    {
        smilePath.Node.LocalPosition = startPosToMoveParticles.LocalPosition;
        smilePath.Play();
        smilePath.Node.TweenLocalMove(targetPosToMoveParticles.LocalPosition, SmileFlightSeconds).OnComplete(Celebrate);
    }

    void Celebrate()
    {
        decors.ForEach(decor => decor.Show());
        if (!decorShown.TrySetResult())
            Log.Info("<color=red>Welldone panel have have two or more calls</color>");
        goToSceneButton.Node.TweenScale(1, ButtonGrowSeconds)
            .SetDelay(DelayBeforeShowNextSceneButton)
            .SetEase(Ease.OutCubic)
            .OnComplete(mainAnimation.StartPulsing);
    }
}
