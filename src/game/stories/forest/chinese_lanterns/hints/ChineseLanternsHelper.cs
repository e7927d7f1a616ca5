using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;
using Orvane.Helper;
using Stories.Childrens.Field.ChineseLanterns.UI;

namespace Stories.Childrens.Field.ChineseLanterns;

/// <summary>
/// Shows an idle child a lantern on the panel, then the lantern to tap for the light and for the launch; never over the
/// well-done panel.
/// </summary>
public sealed class ChineseLanternsHelper : Hint
{
    public required TurnLightMission turnLightMission;
    public required LaunchLanternMission launchLanternMission;
    public required SelectLanternsPanel selectLanternPanel;
    public required TouchActivity touchActivity;

    /// <summary>Points to the right and a little up, so that the hand lies left of the column, in the scene and clear of the edge.</summary>
    const float PanelFingerTurn = -70;

    LanternsManager lanternsManager = null!;

    [Quack]
    void Construct(LanternsManager lanterns) => lanternsManager = lanterns;

    protected override void Awake() => touchActivity.Enabled = false;

    protected override void Start()
    {
        FingerHelper.Hide();
        selectLanternPanel.OnPanelOpened += PanelOpened;
        turnLightMission.OnStartTurnLight += StartLightHint;
        launchLanternMission.OnStartLanternLaunch += StartLaunchHint;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        selectLanternPanel.OnPanelOpened -= PanelOpened;
        turnLightMission.OnStartTurnLight -= StartLightHint;
        launchLanternMission.OnStartLanternLaunch -= StartLaunchHint;
        SelectLanternsPanel.OnLanternIsSelected -= LanternSelected;
        touchActivity.OnNonActivity -= PanelHint;
        touchActivity.OnNonActivity -= TapHint;
        touchActivity.OnActivityRegistered -= FingerHelper.Hide;
        UnhookLantern();
    }

    void PanelOpened()
    {
        selectLanternPanel.OnPanelOpened -= PanelOpened;
        touchActivity.OnNonActivity += PanelHint;
        touchActivity.OnActivityRegistered += FingerHelper.Hide;
        SelectLanternsPanel.OnLanternIsSelected += LanternSelected;
        touchActivity.Enabled = true;
    }

    // With no button wholly in the column's window there is nothing sure to point at, so the hand waits for the next idle spell.
    void PanelHint()
    {
        if (selectLanternPanel.GetVisibleElements() is not { Count: > 0 } visible)
            return;
        FingerHelper.Show(Rng.Pick(visible), angleZRotation: PanelFingerTurn);
    }

    void LanternSelected()
    {
        SelectLanternsPanel.OnLanternIsSelected -= LanternSelected;
        touchActivity.OnNonActivity -= PanelHint;
        touchActivity.OnActivityRegistered -= FingerHelper.Hide;
        FingerHelper.Hide();
        touchActivity.Enabled = false;
    }

    void StartLightHint()
    {
        turnLightMission.OnStartTurnLight -= StartLightHint;
        StartTapHint();
    }

    void StartLaunchHint()
    {
        launchLanternMission.OnStartLanternLaunch -= StartLaunchHint;
        StartTapHint();
    }

    void StartTapHint()
    {
        touchActivity.Enabled = true;
        touchActivity.RegisterActivity();
        touchActivity.OnNonActivity += TapHint;
        touchActivity.OnActivityRegistered += FingerHelper.Hide;
        lanternsManager.SelectLantern!.OnClick += Tapped;
    }

    void TapHint() => FingerHelper.Show(lanternsManager.SelectLantern);

    void Tapped()
    {
        UnhookLantern();
        touchActivity.OnNonActivity -= TapHint;
        touchActivity.OnActivityRegistered -= FingerHelper.Hide;
        touchActivity.Enabled = false;
        FingerHelper.Hide();
    }

    void UnhookLantern()
    {
        if (lanternsManager.SelectLantern.OrNull() is { } lantern)
            lantern.OnClick -= Tapped;
    }

    protected override void Stop()
    {
        touchActivity.Enabled = false;
        base.Stop();
    }
}
