namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>
/// Keeps the far side of the course dressed as the camera sails on: a stretch that has fallen behind is put by, and
/// before the view reaches the end of the last one, a stretch that is put by is laid after it.
/// </summary>
public sealed class Spawner : Component
{
    public required Camera cam;
    public bool spawnOnlyForward = true;

    /// <summary>How far past the view's edges a stretch is kept, and how far ahead the next one is laid.</summary>
    public float distanceToSpawn;

    /// <summary>Left to right.</summary>
    public required List<SpawnPattern> currentVisiblePatterns;

    public required List<SpawnPattern> notUsedPatterns;

    /// <summary>Places along the course where its own buoys and flags stand, which the stretches' buoys keep clear of.</summary>
    public List<float> clearings = [];

    public float clearance;

    float HalfView => cam.ViewSize.X / 2;

    protected override void Start()
    {
        foreach (var pattern in currentVisiblePatterns)
            pattern.KeepClearOf(clearings, clearance);
    }

    protected override void LateUpdate()
    {
        if (!spawnOnlyForward)
            return;
        CheckToDelLeft();
        CheckToSpawnRight();
    }

    public void CheckToDelLeft()
    {
        if (currentVisiblePatterns.Count == 0)
            return;
        var first = currentVisiblePatterns[0];
        if (first.EndPoint.Position.X < cam.Node.X - HalfView - distanceToSpawn)
        {
            currentVisiblePatterns.RemoveAt(0);
            notUsedPatterns.Add(first);
        }
    }

    public void CheckToSpawnRight()
    {
        if (currentVisiblePatterns.Count == 0 || notUsedPatterns.Count == 0)
            return;
        var last = currentVisiblePatterns[^1];
        if (last.EndPoint.Position.X - (cam.Node.X + HalfView) >= distanceToSpawn)
            return;
        var next = Rng.Pick(notUsedPatterns);
        notUsedPatterns.Remove(next);
        next.SetPositionRight(last);
        next.KeepClearOf(clearings, clearance);
        currentVisiblePatterns.Add(next);
    }
}
