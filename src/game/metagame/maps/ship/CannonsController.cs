/*
 * Builds one endless tween sequence: a pause, each cannon's turn in list order, and a pause, which
 * the Yoyo loop then plays backwards.
 */
namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Swings the cannons up one after another, and down again in reverse.</summary>
public sealed class CannonsController : Component
{
    const float Pause = 0.5f;

    public List<Node> cannons = [];
    public float angleOfRotate;
    public float durationOfRotate;

    public void StartQueueMoving()
    {
        var sequence = new Sequence().AppendInterval(Pause);
        foreach (var cannon in cannons)
        {
            // Takes effect at once for every cannon, while the turns wait in the sequence.
            cannon.Angle -= angleOfRotate;
            sequence.Append(cannon.TweenRotate(angleOfRotate, durationOfRotate));
        }
        sequence.AppendInterval(Pause).SetLoops(Tween.Endless, LoopType.Yoyo);
    }
}
