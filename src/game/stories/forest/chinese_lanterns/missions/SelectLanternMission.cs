/*
 * Shows the panel and waits for its selection event, which brings the ID of the tapped lantern.
 * Selected looks that lantern up, stores it in the lanterns manager and sends it to the birthday
 * holder, with End passed along as the callback of that flight.
 */
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns.Lanterning;
using Stories.Childrens.Field.ChineseLanterns.UI;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;

/// <summary>The panel of lanterns slides in; the one the child taps flies to the birthday holder.</summary>
public sealed class SelectLanternMission : MissionBase
{
    const float PanelSeconds = 0.4f;

    public required SelectLanternsPanel choiceLanternsPanel;

    LanternsManager lanternsManager = null!;
    CharactersManager charactersManager = null!;
    Lantern? selectLantern;

    [Quack]
    void Construct(LanternsManager lanterns, CharactersManager characters) =>
        (lanternsManager, charactersManager) = (lanterns, characters);

    /// <summary>
    /// The event is static, so a handler left on it would keep this mission alive; OnDisable takes
    /// it off again.
    /// </summary>
    protected override void OnEnable() => SelectLanternsPanel.OnLanternSelected += Selected;

    protected override void OnDisable() => SelectLanternsPanel.OnLanternSelected -= Selected;

    protected override void Mission()
    {
        BasicDictor.SayPhrase(DictorPhrases.quib_hb52);
        choiceLanternsPanel.Show(PanelSeconds);
    }

    void Selected(int id, LanternButton button)
    {
        // Only the first choice counts: another would replace the lantern in flight.
        SelectLanternsPanel.OnLanternSelected -= Selected;
        // First throws when nothing matches, so each button's ID needs a playable lantern with the
        // same ID.
        selectLantern = lanternsManager.PlayableLanterns.First(lantern => lantern.ID == id);
        // The lighting, launch and end missions read the choice from here.
        lanternsManager.SelectLantern = selectLantern;
        selectLantern.Node.SetActive(true);
        selectLantern.IsSelected();
        SoundsController.PlaySound(SoundNames.LanternMovingOnStick);
        selectLantern.MoveToHolderAnimation(button, lanternsManager.BirthdayLanternHolder, End);
        charactersManager.BirthdayCharacter.HappyReactionOnSelectLantern(null);
    }
}
