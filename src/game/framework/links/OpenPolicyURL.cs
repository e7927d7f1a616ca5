namespace QRV;

/// <summary>Opens the privacy policy or the terms of use, and hides when the project has no such link.</summary>
public sealed class OpenPolicyURL : PointerClickBase
{
    public bool openTermsOfUse;

    public string GetURL()
    {
        var settings = QRVSettings.settings;
        if (Runtime.Platform.Kind == PlatformKind.IOS)
            return openTermsOfUse ? settings.ios_terms_url : settings.ios_policy_url;
        return openTermsOfUse ? settings.android_terms_url : settings.android_policy_url;
    }

    protected override void Start()
    {
        if (GetURL().Length == 0)
            Node.SetActive(false);
    }

    protected override void Click(PointerEvent eventData) => Runtime.Platform.OpenAddress(GetURL());
}
