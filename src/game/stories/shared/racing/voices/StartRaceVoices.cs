using Game.Scripts.Additions.StartCountdown;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// The children's calls before a race: two start phrases one after the other in either order, and voices over the
/// countdown, drawn afresh each time the component is switched on between "get ready, steady" and "two, one, here we go".
/// </summary>
public sealed class StartRaceVoices : Component
{
    public const string LetsRace = "wyx-25";
    public const string WhoIsFastest = "wyx-40";
    public const string GetReady = "wyx-22";
    public const string Steady = "wyx-18";
    public const string Two = "wyx-101";
    public const string One = "wyx-100";
    public const string Go = "wyx-102";

    readonly List<string> startRacePhrases = [LetsRace, WhoIsFastest];
    bool phraseIsPlaying;

    public bool StartPlayPhrasesIsComplete { get; private set; }

    protected override void OnEnable()
    {
        if (Rng.Value > 0.5f)
        {
            StartCountdown.OnStartCount += PlayPhraseGetReady;
            StartCountdown.OnCurrentCount += OnCurrentCountVariant1;
        }
        else
        {
            StartCountdown.OnCurrentCount += OnCurrentCountVariant2;
            StartCountdown.OnEndCount += PlayPhraseGo;
        }
    }

    protected override void OnDisable()
    {
        StartCountdown.OnStartCount -= PlayPhraseGetReady;
        StartCountdown.OnCurrentCount -= OnCurrentCountVariant1;
        StartCountdown.OnCurrentCount -= OnCurrentCountVariant2;
        StartCountdown.OnEndCount -= PlayPhraseGo;
    }

    /// <summary>Both start phrases, never over each other; then the callback, if any.</summary>
    public void PlayFinalPhrases(Action? callback = null) => StartRoutine(FinalPhrases(callback));

    IEnumerator<Wait> FinalPhrases(Action? callback)
    {
        startRacePhrases.ShuffleThis();
        foreach (var phrase in startRacePhrases)
        {
            phraseIsPlaying = true;
            SoundsController.PlaySound(phrase).OnComplete(() => phraseIsPlaying = false);
            while (phraseIsPlaying)
                yield return Wait.Frame;
        }
        StartPlayPhrasesIsComplete = true;
        callback?.Invoke();
    }

    public static void PlayPhraseGetReady() => SoundsController.PlaySound(GetReady);

    public static void PlayPhraseGo() => SoundsController.PlaySound(Go);

    static void OnCurrentCountVariant1(int value)
    {
        if (value == 2)
            SoundsController.PlaySound(Steady);
    }

    static void OnCurrentCountVariant2(int value)
    {
        if (value == 2)
            SoundsController.PlaySound(Two);
        else if (value == 1)
            SoundsController.PlaySound(One);
    }
}
