namespace Game.Scripts.Game.RopeRace;

/// <summary>
/// Above the top ribbon: the first climber to reach it ends the race for all, and each flies to the podium in the order of
/// the last standings.
/// </summary>
public sealed class Finish : Component, ITriggerEnter
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";
    const float CameraBelow = 2;
    const float CameraSeconds = 0.5f;

    /// <summary>The podium's places, the first place first.</summary>
    public required List<Node> topPlaces;

    public required Camera mainCamera;
    public required RaceController raceController;

    bool finished;

    /// <summary>Raised once, when the first climber arrives.</summary>
    public static event Action? OnCharterFinish;

    public bool Finished => finished;

    /// <summary>At the top of the ropes, in the course's space.</summary>
    public void SetPosition(int ropeDistance) => Node.LocalPosition = (0, ropeDistance);

    public void OnTriggerEnter(Collider other)
    {
        if (finished || other.Node.Tag is not (PlayerTag or EnemyTag))
            return;
        finished = true;
        var standings = raceController.CharacterPositions;
        for (var place = 0; place < standings.Count; place++)
        {
            standings[place].Figure.FinishRace(place, topPlaces[place].Position);
            if (place > 0)
                continue;
            OnCharterFinish?.Invoke();
            mainCamera.Node.TweenMove((Node.X, Node.Y - CameraBelow), CameraSeconds);
        }
    }
}
