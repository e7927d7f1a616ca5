using Stories.Childrens.Boat.FlagDesign.Hints;
using Stories.Childrens.Boat.FlagDesign.Sounds;

namespace Stories.Childrens.Boat.FlagDesign.Missions;

/// <summary>
/// The child picks the flag's form, colour and picture. OK shrinks the design away, switches the hoisting on half a second
/// later, and ends the mission at once, so that the hoisting's own begins while the design still shrinks.
/// </summary>
public sealed class FlagDesignMission : MissionBase
{
    const float ShrinkSeconds = 0.5f;

    static readonly int FormTab = FlagChoices.Tab(ItemType.Flag);
    static readonly int ColourTab = FlagChoices.Tab(ItemType.Color);

    public required DesignPanel panel;
    public required FlagHelper flagHelper;

    /// <summary>The hoisting part of the scene, off until the design is done.</summary>
    public required Node flagUp;

    /// <summary>What shrinks away with the panel: the preview flag.</summary>
    public required Node flagDesign;

    FlagDesignSoundManager soundManager = null!;
    FlagDesignDictorManager dictorManager = null!;

    [Quack]
    void Construct(FlagDesignSoundManager sounds, FlagDesignDictorManager dictor) => (soundManager, dictorManager) = (sounds, dictor);

    protected override void Mission()
    {
        // The tab that opens by itself says its phrase after the greeting, which would otherwise cut it off.
        panel.Show(open: FormTab);
        dictorManager.PlayLetsCreateFlag(then: () =>
        {
            if (IsRunning)
                dictorManager.PlayButtonInfo(FlagChoices.Kinds[FormTab]);
        });
        panel.Confirmed += ButtonOkPressed;

        // The first form paints the flag afresh in white cloth, which would hide a colour chosen before it.
        panel.Lock(ColourTab);
        panel.Chosen += UnlockColour;
        flagHelper.SelectMission(MissionSelected.One);
    }

    protected override void OnDisable()
    {
        panel.Confirmed -= ButtonOkPressed;
        panel.Chosen -= UnlockColour;
    }

    void UnlockColour(int tab, int card)
    {
        if (tab == FormTab)
            panel.Unlock(ColourTab);
    }

    void ButtonOkPressed()
    {
        soundManager.PlayButton();
        panel.Hide();
        flagHelper.SelectMission(MissionSelected.None);
        flagDesign.TweenScale(0, ShrinkSeconds).SetEase(Ease.InExpo).OnComplete(() =>
        {
            flagDesign.SetActive(false);
            flagUp.SetActive(true);
        });
        End();
    }
}
