using QRV.Audio;
using QRV.Services;

namespace RateMePlugin;

/// <summary>Asks a grown-up, now and then, to rate the game: the counts of answers, the dialog's state, its words and voice.</summary>
public static class RateMeModule
{
    public enum DialogState
    {
        Hide = 0,
        ShowWithScene = 1,
        ShowPanelOnly = 2,
    }

    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const string resourcesFolderName = "RateMeModuleRes/";
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    /// <summary>The template that <see cref="ShowDialogue"/> shows over any scene when it is not to load its own.</summary>
    public const string TemplatePath = resourcesFolderName + "RateMeCanvas";

    /// <summary>The clip that speaks the request, in the voice of the language loaded.</summary>
    public const string voiceClip = "rateme";

    const string shippedVoices = "sounds/clips/";
    const float autoRateDelay = 1;

    static int countOfCloseDialog = Prefs.GetInt(prefCloseCountKey);
    static int countOfNegativeReview = Prefs.GetInt(prefNegativeCountKey);
    static int countOfPositiveReview = Prefs.GetInt(prefPositiveCountKey);
    static float dialogInterval = 60;
    static float lastDialogTime;
    static DialogState dialogState = DialogState.Hide;
    static PlayingSound activeSound = PlayingSound.Empty;
    static Routine? delayToAutoReciew;
    static bool positive;
    static Node? rate_me_panel;

    // One answer a showing: a second press while the dialog ends, or during the review, counts nothing more.
    static bool answered;

    static RateMeModule()
    {
        RateButtonScript.OnRateClicked += OnRateButtonClicked;
        CloseButton.OnClose += OnDialogClosed;
        StarScript.OnStarClicked += OnRateStarClicked;
    }

    /// <summary>Raised with whether the answer was positive when the dialog ends.</summary>
    public static event Action<bool>? OnCloseDialogue;

    /// <summary>Whether the star pressed last counts as a positive rating.</summary>
    public static bool positiveChoice { get => positive; set => positive = value; }

    public static bool ShowDialogue(bool show, bool ignoreInternalDelay = false, bool load_scene = true)
    {
        if (!show)
            return SetDialogueState(DialogState.Hide);
        if (ignoreInternalDelay || CanShow(Clock.Time))
            return SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowPanelOnly);
        return false;
    }

    public static bool SetDialogueState(DialogState state)
    {
        if (!Runtime.Platform.IsMobile)
            return false;

        if (state == DialogState.Hide)
        {
            if (IsVisible())
                lastDialogTime = Clock.Time + dialogInterval;
            PlaySound(false);
            if (dialogState == DialogState.ShowPanelOnly && rate_me_panel != null)
                rate_me_panel.SetActive(false);
            dialogState = DialogState.Hide;
            return false;
        }

        positive = false;
        answered = false;
        if (state == DialogState.ShowPanelOnly)
        {
            LoadPanel();
            if (rate_me_panel == null)
                return false;
            rate_me_panel.SetActive(true);
        }
        dialogState = state;
        return true;
    }

    /// <summary>A dialog drawn afresh takes one answer, however it was reached.</summary>
    public static void OnDialogShown() => (positive, answered) = (false, false);

    public static bool CanShow(float t) => IsOnline() && t > lastDialogTime && IsValidEvaluation();

    public static bool IsValidEvaluation() =>
        countOfPositiveReview < 1
        && countOfNegativeReview < blockDialogAfterNegativeReviewLimit
        && countOfCloseDialog < blockDialogAfterCloseLimit;

    public static bool IsVisible() => dialogState != DialogState.Hide;

    public static bool IsOnline() => Runtime.Platform.Reachability != Reachability.None;

    [Obsolete("Use SetIntervalNotScene.")]
    public static void SetInterval(float delay) => dialogInterval = delay;

    public static void SetIntervalNotScene(float delay) => dialogInterval = delay;

    /// <summary>Asks the store for its rating sheet at once, with no dialog; the developer menu's "Rate app".</summary>
    public static void RateApplication() => InAppReview.Launch(null);

    public static void PlaySound(bool play)
    {
        activeSound.Stop();
        activeSound = PlayingSound.Empty;
        if (play && GetLocalisedAudio() is { } clip)
            activeSound = AudioControllerBase.Play(clip).LikeVoice().Playing();
    }

    public static void LoadPanel()
    {
        if (rate_me_panel != null)
            return;
        if (DataAssets.Load<Node>(TemplatePath) is not { } template)
        {
            Log.Error($"RateMeCanvas not found in Resources/{resourcesFolderName} directory.");
            return;
        }
        template.SetActive(false);
        rate_me_panel = template.Copy();
        rate_me_panel.KeepAcrossScenes();
    }

    /// <summary>The request in the language loaded, else in English, else empty.</summary>
    public static string GetLocalisedText()
    {
        var text = ContentFolder.ReadText(TextFile);
        if (text is null)
        {
            Log.Error($"RateMeText not found in Resources/{resourcesFolderName} directory.");
            return "";
        }

        var lines = text.Split('\n');
        var language = LocalizationManager.GetLanguage();
        var found = Find(lines, language);
        if (found is null && language != Languages.Language.English)
            found = Find(lines, language = Languages.Language.English);
        if (found is null)
            Log.Error($"RateMeText have no text for {language} language.");
        return found ?? "";
    }

    static string TextFile => "data/" + resourcesFolderName + "RateMeText.txt";

    static string? Find(string[] lines, Languages.Language language)
    {
        var name = language.ToString();
        var line = lines.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal) && line.Length > name.Length);
        return line?[(name.Length + 1)..].TrimEnd('\r');
    }

    /// <summary>The spoken request in the language loaded, else in English.</summary>
    public static AudioClip? GetLocalisedAudio()
    {
        var language = LocalizationManager.GetLanguage();
        if (LoadAudioFromResources(language) is { } clip)
            return clip;
        Log.Error($"Sound rateme_{language} not found in Resources/{resourcesFolderName} directory.");
        return LoadAudioFromResources(Languages.Language.English);
    }

    /// <summary>
    /// The clip as the narrator of that language speaks it: among the voices loaded when it is the language in use, else among
    /// those that ship with the game. None when that voice has no such line.
    /// </summary>
    public static AudioClip? LoadAudioFromResources(Languages.Language language) =>
        language == LocalizationManager.GetLanguage()
            ? LocalizationManager.FindSound(voiceClip)
            : AudioClip.LoadAll(shippedVoices + LanguageCodes.Of(language)).FirstOrDefault(clip => clip.Name == voiceClip);

    public static void SaveCountForKey(string key, int value)
    {
        Prefs.SetInt(key, value);
        NextFrameCall.SavePrefs();
    }

    public static void OnRateStarClicked(bool positiveStar, float x)
    {
        positive = positiveStar;
        DelayedCallHandler.StopDelayedCall(delayToAutoReciew);
        delayToAutoReciew = positiveStar ? DelayedCallHandler.DelayedCall(OnRateButtonClicked, autoRateDelay, undestroyable: false) : null;
    }

    public static void OnRateButtonClicked()
    {
        DelayedCallHandler.StopDelayedCall(delayToAutoReciew);
        delayToAutoReciew = null;
        if (answered)
            return;
        answered = true;
        if (positive)
        {
            SaveCountForKey(prefPositiveCountKey, ++countOfPositiveReview);
            InAppReview.Launch(OnReviewCompleted);
        }
        else
        {
            SaveCountForKey(prefNegativeCountKey, ++countOfNegativeReview);
            OnReviewCompleted();
        }
    }

    public static void OnDialogClosed()
    {
        if (positive)
        {
            OnRateButtonClicked();
            return;
        }
        if (answered)
            return;
        answered = true;
        SaveCountForKey(prefCloseCountKey, ++countOfCloseDialog);
        OnReviewCompleted();
    }

    /// <summary>Hides the dialog and lets the game go on: where it was going, or else, unless already on its way, to the first scene.</summary>
    public static void OnReviewCompleted()
    {
        SetDialogueState(DialogState.Hide);
        if (OnCloseDialogue is { } listeners)
            listeners(positive);
        else if (SceneLoaderBase.GetCurrentSceneName() == nameof(Scenes.RateMeScene) && !SceneLoaderBase.IsLoadingLevel())
            SceneLoaderBase.SwitchToScene(FirstScene);
    }

    /// <summary>Where the dialog's scene leads when no transition waits for it; a run that began in it goes to the menu.</summary>
    public static string FirstScene =>
        SceneLoaderBase.first_scene == nameof(Scenes.RateMeScene) ? new QRVSettingsData().first_scene_name : SceneLoaderBase.first_scene;
}
