namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation;

/// <summary>Leaves for the map whose card is tapped, whether that is in the middle or not.</summary>
public sealed class ChooseLocationMediator : Component
{
    LocationScrollRect strip = null!;

    // The cards on show are copies that the strip makes as it wakes; its templates never hear a tap.
    protected override void Start()
    {
        foreach (var card in strip.Cards)
            card.NextSceneButton.OnSceneSelected += ChangeScene;
    }

    // A second card, tapped while the first one's map is on its way, comes too late.
    static void ChangeScene(LocationView view)
    {
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(view.NextSceneButton.SceneName);
    }

    [Quack]
    void Construct(LocationScrollRect locationScrollRect) => strip = locationScrollRect;
}
