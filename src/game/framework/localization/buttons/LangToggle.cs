/*
 * Ties one toggle to one language, and hides it when the project does not offer that language.
 */
namespace QRV.Localization;

/// <summary>Makes the toggle on its object choose a language.</summary>
public sealed class LangToggle : Component
{
    public Languages.Language lang;

    protected override void Awake()
    {
        if (!Languages.IsAvailable(lang))
        {
            Node.SetActive(false);
            return;
        }
        var toggle = Node.Require<Toggle>();
        if (lang == Languages.GetLanguage())
            toggle.IsOn = true;
        // Subscribed after the initial state is set, so that setting it does not choose the
        // language again.
        toggle.Changed += OnChanged;
    }

    void OnChanged(bool on)
    {
        if (on)
            Languages.SetLanguage(lang);
    }
}
