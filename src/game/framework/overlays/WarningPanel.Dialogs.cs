/*
 * Composes common messages from Show and the chainable setters, with texts picked by the current
 * language. Each method returns the panel, so a caller can go on adding handlers. With
 * layer_above_fade the panel stays out of the ordered views, whatever isOrderedView says.
 */
using static QRV.Localization.Languages;

namespace QRV;

// The ready-made dialogs.
public sealed partial class WarningPanel
{
    static bool InRussian => GetLanguage() == Language.Russian;

    /// <summary>
    /// Has no text and no buttons until the caller adds them; a click on the picture reaches the
    /// accept button's handlers.
    /// </summary>
    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetImage("ui/Nointernet", isBlinking: true);

    /// <summary>
    /// A panel that is already open is returned unchanged, so neither the text nor the arguments
    /// apply to it.
    /// </summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = false, bool isOrderedView = true) => Instance ?? Show(
        InRussian
            ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."
            : "Oh, something broken. Please try again later.",
        layer_above_fade,
        isOrderedView);

    /// <summary>
    /// The null handler adds no action but still lets a click on the background close the panel.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool externalLink = true) =>
        Show(PleaseWaitIn(GetLanguage()), layer_above_fade, externalLink)
            .SetEndlessProgress(with_rotation: true).OnFadeClick(null);

    public static WarningPanel ShowUpdateApplication()
    {
        // With a store, accepting opens its page and the panel stays open; elsewhere accepting
        // only closes it.
        var hasStore = Runtime.Platform.Kind == PlatformKind.Android;
        return Show(layer_above_fade: true)
            .SetTitle(InRussian ? "Вышло важное обновление!" : "Update is available!")
            .SetMessage(InRussian ? "Пожалуйста, обновите игру!" : "Please update!")
            .OnAccept(hasStore ? OpenStorePage : null, close_on_accept: !hasStore);
    }

    static void OpenStorePage() => Runtime.Platform.OpenAddress(ConstSettings.GetApplicationMarketURL());

    static string PleaseWaitIn(Language language) => language switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
