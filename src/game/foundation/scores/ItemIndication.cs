/*
 * Shows a total that the caller keeps: CollectItem takes the new count, not an increase. With
 * particles on, an inactive one is borrowed, flown from the spawn point to the item, and freed on
 * arrival, when the count appears.
 */
namespace Bunting.Game.Foundation.Scores;

/// <summary>A count of collected things. A particle flies from each to the counter before the number changes.</summary>
public class ItemIndication : Indicator
{
    const float FlightTime = 1;

    public required UiRect item;
    public required Node particleSpawnPos;
    public Label? text;

    /// <summary>Siblings of the item with its anchors; inactive while free.</summary>
    public List<UiRect> particles = [];
    public string soundFX = "kometa";

    public event Action? OnParticleFlyComplete;

    public void SetSpawnTransform(Node spawn) => particleSpawnPos = spawn;

    public void SetSpawnPosition(Vec2 position) => (particleSpawnPos.Position, particleSpawnPos.Z) = (position, 0);

    public void CollectItem(int count, bool particleActive)
    {
        if (!particleActive)
            ShowCount(count);
        else if (particles.Find(particle => !particle.Node.ActiveSelf) is { } free)
            Fly(free, count);
    }

    /// <summary>
    /// Read before any pulse, since each pulse swells from this scale and settles back to it.
    /// </summary>
    protected override void Start() => StartScale = item.Node.LocalScale;

    void Fly(UiRect particle, int count)
    {
        particle.Node.SetActive(true);
        particle.Node.Position = particleSpawnPos.Position;
        if (soundFX.Length > 0)
            AudioController.PlaySound(soundFX, StreamGroup.FX, 1, false);
        particle.TweenAnchoredPosition(item.AnchoredPosition, FlightTime).OnComplete(() =>
        {
            // Listeners run while the particle is still active and the old number still shows.
            OnParticleFlyComplete?.Invoke();
            particle.Node.SetActive(false);
            ShowCount(count);
        });
    }

    void ShowCount(int count)
    {
        if (text != null)
            text.Text = count.ToString();
        // The text is already up to date even when a running pulse makes this call do nothing.
        Pulse(item.Node);
    }
}
