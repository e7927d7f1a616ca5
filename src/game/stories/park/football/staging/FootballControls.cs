using Game.Scripts.Game.Stories.Childrens.Field.Football.UI;
using Game.Scripts.Game.Stories.Childrens.Football.Helper;
using QRV_Tutorials;

namespace Stories.Childrens.Field.Football;

/// <summary>The row of buttons, kept close together for a child with one mouse, and the hint that points at them.</summary>
sealed class FootballControls
{
    const float ButtonSize = 132;
    const string Art = "park/football/";

    readonly PlayerController child;
    readonly Button left;
    readonly Button right;
    readonly Button lob;

    /// <summary>The kicks show the ball of the place: a beach ball on the sand.</summary>
    public FootballControls(Stage stage, PlayerController child, Location where)
    {
        var kicks = where == Location.Beach ? "beach/football/" : Art;
        this.child = child;
        var tray = stage.Canvas.AddRect("Controls", Anchor.Bottom, (0, 84), (900, 150));
        Panel = tray.Add(new ControlPlayerPanel
        {
            player = child,
            // A small child taps rather than holds, and each tap should be a step.
            movingDelayPerformance = 0.02f,
            retractableUiElement = tray.Sliding(),
            controlButtons = [],
            retractableButtons = [],
        });

        left = AddButton("ui/buttons/left", -350, () => Panel.MovePlayer(-1), () => Panel.MovePlayer(0));
        right = AddButton("ui/buttons/right", -190, () => Panel.MovePlayer(1), () => Panel.MovePlayer(0));
        AddButton(Art + "jump", 0, child.Jump);
        lob = AddButton(kicks + "kick_up", 190, child.KickBallUp);
        AddButton(kicks + "kick_forward", 350, child.KickBallForward);
    }

    public ControlPlayerPanel Panel { get; }

    public FootballHelper AddHint()
    {
        var hint = child.Node.AddChild("Hint");
        hint.AddSprite(Art + "arrow", (0, 3.3), order: 100)
            .Add(new FootballHelpingArrow { duration = 0.6f, ease = Ease.InOutSine });
        var hand = hint.AddRig("hints/hand", playing: nameof(FingerAnimations.Tap)).Turned(140).Scaled(0.75);
        (hand.Loop, hand.SortingLayer, hand.SortingOrder) = (true, SortingLayer.UI, 900);
        hand.Add(new ButtonPointer { player = child, left = left, right = right, kick = lob });
        return child.Add(new FootballHelper { helpingArrow = hint, touchActivity = child.Add(new TouchActivity()) });
    }

    // They act when pressed rather than when let go: the ball does not wait.
    Button AddButton(Sprite picture, float x, Action pressed, Action? released = null)
    {
        var button = Panel.AddButton(picture, Anchor.Bottom, (x, 73), size: (ButtonSize, ButtonSize));
        button.DisabledTint = Color.White.WithAlpha(0.7f);
        button.Add(new PointerTrigger { onDown = pressed, onUp = released });
        Panel.controlButtons.Add(button);
        Panel.retractableButtons.Add(button.Sliding());
        return button;
    }
}
