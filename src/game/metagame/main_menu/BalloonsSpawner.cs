/*
 * Copies the template under its own node in Start and gives each copy a random lift, rope length,
 * scale, position, picture and rope colour. The copies are kept in a list, through which
 * LetUpAllBalloons later frees them together; before Start has run, that list is empty and the
 * call does nothing.
 */
namespace Game.MainMenu;

/// <summary>Ties balloons of all sizes and colours at random points of an area.</summary>
public sealed class BalloonsSpawner : Component
{
    public int count;
    public float mingravityScale, maxgravityScale;
    public float minScale, maxScale;
    public float minRopeDistance, maxRopeDistance;
    public required Balloon template;
    public Rect area;
    public required List<Color> ropeColors;
    public required List<Sprite> balloonSprites;

    readonly List<Balloon> balloons = [];

    public void LetUpAllBalloons() => balloons.ForEach(balloon => balloon.LetBallUp());

    protected override void Start()
    {
        // A count of zero or less makes no balloons.
        while (balloons.Count < count)
        {
            var balloon = template.Copy(Node);
            balloon.Init(
                Rng.Range(mingravityScale, maxgravityScale),
                Rng.Range(minRopeDistance, maxRopeDistance),
                Rng.Range(minScale, maxScale),
                Rng.Inside(area),
                Rng.Pick(balloonSprites),
                Rng.Pick(ropeColors));
            balloons.Add(balloon);
        }
    }
}
