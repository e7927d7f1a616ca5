using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>The child picks a type of cake, and a blank one is put on the stand.</summary>
public sealed class SelectCakeMission : MissionBase
{
    const float EndDelay = 0.3f;

    public required Node cakePosition;

    CakeUiMediator ui = null!;
    SelectedCake selectedCake = null!;
    CakeCommander cakeCommander = null!;
    CookingCakeSoundManager soundManager = null!;
    CookingCakeDictorManager dictorManager = null!;

    [Quack]
    void Construct(
        CakeUiMediator ui, SelectedCake selected, CakeCommander commander,
        CookingCakeSoundManager sounds, CookingCakeDictorManager dictor) =>
        (this.ui, selectedCake, cakeCommander, soundManager, dictorManager) = (ui, selected, commander, sounds, dictor);

    protected override void Mission()
    {
        dictorManager.PlayChooseCake();
        soundManager.PlayCakePanelShow();
        ui.panel.Open(ui.types.tab);
        ui.types.OnChosen += OnCakeSelected;
    }

    // The tray takes no second type as it slides away, so no second one is paid for and saved.
    void OnCakeSelected(CakeTypeData type)
    {
        ui.types.OnChosen -= OnCakeSelected;
        ui.panel.Hide();

        var cake = type.Template.Copy(at: cakePosition.Position);
        cake.Decompose();
        cakeCommander.SetTargetCake(cake);
        selectedCake.SavedCake = cake;
        this.DelayedCall(EndDelay, End);
    }
}
