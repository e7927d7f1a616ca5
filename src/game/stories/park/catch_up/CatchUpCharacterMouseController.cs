namespace Stories.Childrens.Field.Catch_up;

/// <summary>While the finger is held on the field, sends the catcher to the point under it.</summary>
public sealed class CatchUpCharacterMouseController : Component
{
    /// <summary>How far the finger moves before a running catcher is sent anew: each sending lays a new path.</summary>
    const float Resend = 0.1f;

    public required Camera mainCamera;
    public CatchUpCharacter? player;

    Vec2 sentTo;

    public void SetPlayer(CatchUpCharacter catcher) => player = catcher;

    protected override void Update()
    {
        // A finger on a button, such as the back button, is not a place to run to.
        if (player == null || !Pointer.Held || Picker.IsOverInterface(Pointer.Position))
            return;
        var target = mainCamera.ScreenToWorld(Pointer.Position);
        if (player.Character.IsMoving && Vec2.Distance(target, sentTo) < Resend)
            return;
        sentTo = target;
        player.MoveTo(target);
    }
}
