namespace Game.Stories.Childrens.Field.Clown;

/// <summary>
/// The round buttons of the five tricks, each showing its trick, in a column at the right edge that they fly out to; and
/// the check button, which grows in where the progress bar folds away.
/// </summary>
static class TrickButtons
{
    const float Size = 112;
    const float Step = 128;
    const float EdgeGap = 84;

    /// <summary>Points to the right and a little up, so that the hand lies left of the column and covers no other button.</summary>
    const float FingerTurn = -70;

    static readonly Vec2 CheckPlace = (0, -112);

    /// <summary>Each button is a whole picture, so that fading the button fades what is drawn on it.</summary>
    static readonly (string Picture, Focus Trick)[] Tricks =
    [
        ("flower", new("Flower", FocusType.Focus1Flower)),
        ("balloon", new("Balloons", FocusType.Focus2Balloons)),
        ("balls", new("Juggle", FocusType.Focus3Balls)),
        ("candies", new("Candies", FocusType.Focus4Candies)),
        ("hat", new("HatFlip", FocusType.Focus5)),
    ];

    public static (List<FocusButton> Buttons, List<Node> Places, Node Hidden) Build(Stage stage)
    {
        var canvas = stage.Canvas;
        var hidden = canvas.AddRect("Hidden", Anchor.Right, (Size, 0), (Size, Size)).Node;
        List<Node> places = [];
        List<FocusButton> buttons = [];
        for (int i = 0; i < Tricks.Length; i++)
        {
            var (picture, trick) = Tricks[i];
            var y = (Tricks.Length / 2 - i) * Step;
            places.Add(canvas.AddRect("Place", Anchor.Right, (-EdgeGap, y), (Size, Size)).Node);
            var button = canvas.AddButton(ClownStage.Art + "tricks#" + picture, Anchor.Right, (-EdgeGap, y), size: (Size, Size));
            button.Image.Alpha = 0;
            button.Node.LocalScale = (0.1, 0.1);
            button.Node.Position = hidden.Position;
            buttons.Add(button.Add(new FocusButton
            {
                focus = trick,
                button = button,
                image = button.Image,
                eulerFingerRotate = FingerTurn,
            }));
        }
        return (buttons, places, hidden);
    }

    public static ConfirmEndGameButton AddCheck(Stage stage)
    {
        var blank = stage.Canvas.AddImage("ui/buttons/blank_green", Anchor.Top, CheckPlace, (Size, Size));
        blank.Clickable();
        var mark = blank.AddImage("ui/icons/tick", size: (Size * 0.6f, Size * 0.6f)).PassThrough();
        blank.Node.LocalScale = Vec2.Zero;
        return blank.Node.Add(new ConfirmEndGameButton { checkMark = mark.Node });
    }
}
