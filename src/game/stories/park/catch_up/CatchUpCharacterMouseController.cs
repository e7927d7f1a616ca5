namespace Stories.Childrens.Field.Catch_up;

/// <summary>While the finger is held on the field, sends the catcher to the point under it.</summary>
public sealed class CatchUpCharacterMouseController : Component
{
    public required Camera mainCamera;
    public CatchUpCharacter? player;

    public void SetPlayer(CatchUpCharacter catcher) => player = catcher;

    protected override void Update()
    {
        // A finger on a button, such as the back button, is not a place to run to.
        if (player == null || !Pointer.Held || Picker.IsOverInterface(Pointer.Position))
            return;
        player.MoveTo(mainCamera.ScreenToWorld(Pointer.Position));
    }
}
