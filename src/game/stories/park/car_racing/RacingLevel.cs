namespace Stories.Childrens.Field.CarRacing;

/// <summary>
/// One race: the hills between the start and the finish line as key points that the ground is smoothed through, what stands
/// on the way, how many friends race, and the points that give three stars.
/// </summary>
sealed record RacingLevel(int Number, Vec2[] Hills, Obstacle[] Obstacles, int Bots, float ThreeStarsScore)
{
    public Scenes Scene => Scenes.RacingLevel1 + (Number - 1);

    public float FinishX => Hills[^1].X;
}
