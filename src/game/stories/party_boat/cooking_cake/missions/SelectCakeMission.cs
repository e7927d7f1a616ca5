using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>The child picks a type of cake, and a blank one is put on the stand.</summary>
public sealed class SelectCakeMission : MissionBase
{
    const float EndDelay = 0.3f;

    public required Node cakePosition;

    CakeTypesPanel types = null!;
    SelectedCake selectedCake = null!;
    CakeCommander cakeCommander = null!;
    CookingCakeSoundManager soundManager = null!;
    CookingCakeDictorManager dictorManager = null!;

    [Quack]
    void Construct(
        CakeUiMediator ui, SelectedCake selected, CakeCommander commander,
        CookingCakeSoundManager sounds, CookingCakeDictorManager dictor) =>
        (types, selectedCake, cakeCommander, soundManager, dictorManager) =
            (ui.cakeTypesPanel, selected, commander, sounds, dictor);

    protected override void Mission()
    {
        dictorManager.PlayChooseCake();
        soundManager.PlayCakePanelShow();
        types.Show(Retractable.SlideSeconds);
        types.Tutor.Activate();
        types.OnElementSelected += OnCakeSelected;
    }

    void OnCakeSelected(CakeTypeData type)
    {
        types.OnElementSelected -= OnCakeSelected;

        // The panel can still be hit as it slides away, and a second type would be paid for and saved.
        types.Lock();
        types.Hide(Retractable.SlideSeconds);
        types.Tutor.Disable();

        var cake = type.Template.Copy(at: cakePosition.Position);
        cake.Decompose();
        cakeCommander.SetTargetCake(cake);
        selectedCake.SavedCake = cake;
        this.DelayedCall(EndDelay, End);
    }
}
