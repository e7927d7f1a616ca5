namespace Game.Stories.Childrens.Field.Clown;

/// <summary>Where the show stands: each location's own stage, the clown's spot on it and the audience's places before it.</summary>
static class ClownStage
{
    public const string Art = "park/clown/";
    public const float ChildScale = 0.6f;
    public const float ClownScale = 0.78f;

    /// <summary>The stage's foot, in the middle of the lawn, leaving the right edge for the trick buttons.</summary>
    public static readonly Vec2 StagePlace = (-1.1, -2.55);

    /// <summary>On the boards, a little behind the front edge.</summary>
    public static readonly Vec2 ClownPlace = StagePlace + (0, 1.05);

    /// <summary>One place for each of the seven children, in a loose row before the stage.</summary>
    public static readonly Vec2[] Seats =
    [
        (-7.5, -3.9), (-5.9, -4.5), (-4.3, -3.9), (-1.1, -4.55), (2.1, -3.9), (3.7, -4.5), (5.3, -3.9),
    ];

    public static void Build(Stage stage, Location where)
    {
        stage.Backdrop(where, new() { Horizon = -0.2f, Sun = (-5.6, 3.6) });
        stage.Sprite(Art + "stage_" + where.ToString().ToLowerInvariant(), StagePlace, order: 2);
    }
}
