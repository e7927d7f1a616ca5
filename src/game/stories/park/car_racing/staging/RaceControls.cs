namespace Stories.Childrens.Field.CarRacing;

/// <summary>The race's interface: the two pedals.</summary>
static class RaceControls
{
    const float ForwardSize = 184;
    const float BackwardSize = 150;

    /// <summary>The forward pedal at the bottom right, where the hand rests, and the backward one at the bottom left.</summary>
    public static List<ButtonCarController> Pedals(this Stage stage)
    {
        var backward = stage.Canvas.AddButton("ui/buttons/left", Anchor.BottomLeft, (130, 130), size: (BackwardSize, BackwardSize));
        var forward = stage.Canvas.AddButton("ui/buttons/right", Anchor.BottomRight, (-140, 140), size: (ForwardSize, ForwardSize));
        return
        [
            backward.Add(new ButtonCarController { direction = MoveDirection.Backward }),
            forward.Add(new ButtonCarController { direction = MoveDirection.Forward }),
        ];
    }
}
