using Additions.Holders;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;
using Orvane;
using VantoIC;
using SpriteFader = Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI.SpriteFader;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Missions;

/// <summary>The skewers come up close one after another, and the child fills their outlines from the tray.</summary>
public sealed class SelectSkewerItemsMission : MissionBase
{
    const float PanelShowTime = 0.5f;
    const float PanelHideTime = 1;
    const int AdmireMilliseconds = 400;

    /// <summary>The same skewers, in the same order, as the brazier's.</summary>
    public required List<Skewer> skewers;
    public required List<MealPart> meals;
    public required SpriteRenderer background;
    public float orthoSizeInCrop = 3;

    /// <summary>Those who watch, whom the close-up shows whole or leaves out.</summary>
    public List<Renderer> onlookers = [];

    Props.Brazier brazier = null!;
    HoldersController holdersController = null!;
    CameraController cameraController = null!;
    SpriteFader spriteFader = null!;
    BrazierDictorManager dictorManager = null!;
    IPanel panel = null!;
    float defaultOrthoSize;
    int currentSkewerIndex;
    List<Vec2> asides = [];

    /// <summary>Whether a skewer is at rest in the preview.</summary>
    public bool IsReadyToSelectMeal { get; private set; }

    [Quack]
    void Construct(
        Props.Brazier coals, HoldersController holders, CameraController camera, SpriteFader fader,
        BrazierDictorManager narrator, IPanel tray)
    {
        (brazier, holdersController, cameraController) = (coals, holders, camera);
        (spriteFader, dictorManager, panel) = (fader, narrator, tray);
    }

    protected override void Mission()
    {
        skewers.ForEach(skewer => skewer.OnAllMealsSelected += SkewerItemsUIOnOnSelectSkewerItem);

        // Each filled skewer waits where it came from, out of the close-up, until all are laid on the coals together.
        asides = skewers.ConvertAll(skewer => skewer.Node.Position);
        defaultOrthoSize = CameraFitSprite.GetTargetOrthoSize(background, CameraFitSprite.FitType.Horizontal);
        spriteFader.Fade();
        Zoom(orthoSizeInCrop, then: OfferFood, keepWhole: onlookers);
    }

    void OfferFood()
    {
        skewers.ForEach(skewer => skewer.GenerateRandomMeals());
        panel.Show(PanelShowTime);
        holdersController.SwitchType(meals);
        BringNextSkewer();
        dictorManager.PlayChooseMeals();
    }

    void BringNextSkewer() => brazier.ActivateSkewer(() =>
    {
        IsReadyToSelectMeal = true;

        // A quick child may have filled it on the way.
        skewers[currentSkewerIndex].IsMealsEmpty();
    });

    async void SkewerItemsUIOnOnSelectSkewerItem()
    {
        if (!IsReadyToSelectMeal)
            return;
        IsReadyToSelectMeal = false;
        await Clock.Delay(AdmireMilliseconds);

        var filled = skewers[currentSkewerIndex];
        filled.SetSortingOrderMoveToBackground();
        brazier.PutCurrentSkewerAside(asides[currentSkewerIndex++], () =>
        {
            filled.SetSortingOrderToBackground();
            if (currentSkewerIndex < skewers.Count)
                BringNextSkewer();
            else
                EndMission();
        });
    }

    void EndMission()
    {
        panel.Hide(PanelHideTime);
        spriteFader.UnFade(() => skewers.ForEach(skewer => skewer.SetSortingOrderToDefault()));

        // The roasting begins once the camera is back and every skewer lies over the coals.
        var waiting = 2;
        brazier.LaySkewersOnCoals(EndWhenBoth);
        Zoom(defaultOrthoSize, then: EndWhenBoth, keepWhole: onlookers);

        void EndWhenBoth()
        {
            if (--waiting == 0)
                End();
        }
    }

    // The whole clearing is as far out as the camera goes: any farther and it would see past the backdrop's canopy.
    void Zoom(float size, Action then, IEnumerable<Renderer>? keepWhole = null) => cameraController
        .MoveTo(cameraController.Node.Position, size, keepWhole, largest: defaultOrthoSize).OnMoveComplete(then);
}
