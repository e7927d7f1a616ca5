namespace Game.Stories.Childrens.Field.Clown;

/// <summary>Where the show stands: each location's own stage, the clown's spot on it and the audience's places before it.</summary>
static class ClownStage
{
    public const string Art = "park/clown/";
    public const float ChildScale = 0.6f;
    public const float ClownScale = 0.78f;

    const float Horizon = -0.2f;

    /// <summary>The stage's foot, in the middle of the lawn, leaving the right edge for the trick buttons.</summary>
    public static readonly Vec2 StagePlace = (-1.1, -2.55);

    /// <summary>On the boards, a little behind the front edge.</summary>
    public static readonly Vec2 ClownPlace = StagePlace + (0, 1.05);

    /// <summary>
    /// One place for each of the seven children, in a loose row before the stage. Those in the middle stand in the back
    /// row, clear of the band at the bottom that a phone's banner takes.
    /// </summary>
    public static readonly Vec2[] Seats =
    [
        (-7.5, -4.5), (-5.9, -3.9), (-4.3, -4.55), (-2.3, -3.85), (-0.1, -3.85), (2.1, -3.85), (4.1, -4.5),
    ];

    /// <summary>
    /// The scenery at the left end that frames the show. The right end stays open, since the trick buttons stand there,
    /// and on the ship nothing tall stands at the left, where the rigging would climb behind the back button.
    /// </summary>
    static (string Picture, Vec2 At, float Scale)[] Frame(Location where) => where switch
    {
        Location.Beach => [("palm", (-8.3, -1.7), 1.05f), ("bush", (-8.2, -2.1), 0.8f), ("starfish", (-7.5, -3.4), 0.7f)],
        Location.Forest => [("oak", (-8.4, -1.4), 1), ("fern", (-6.6, -1.1), 0.7f), ("mushrooms", (-7.8, -2.1), 0.8f)],
        Location.Ship => [("wheel", (-7.3, -0.6), 1), ("barrel", (-8.1, -1.2), 0.9f), ("rope", (-6.2, -1.9), 0.8f)],
        _ => [("apple_tree", (-8.1, -1.3), 1), ("rose_bush", (-6.2, -0.7), 0.7f), ("tulips", (-8.2, -2.3), 0.8f)],
    };

    public static void Build(Stage stage, Location where)
    {
        var backdrop = stage.Backdrop(where, new() { Horizon = Horizon, Sun = (-5.6, 3.6), Dressing = Dressing.None });
        foreach (var (picture, at, scale) in Frame(where))
            backdrop.Place(picture, at, scale);
        stage.Sprite(Art + "stage_" + where.ToString().ToLowerInvariant(), StagePlace, order: 2);
    }
}
