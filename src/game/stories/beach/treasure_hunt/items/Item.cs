namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>A key or a coin that bobs over its lane until it is picked up.</summary>
public sealed class Item : EntityBase
{
    const float BobHeight = 0.5f;
    const float BobTime = 0.5f;

    public required Sprite key;
    public required List<Sprite> coins;
    public required SpriteRenderer image;
    public required Node imageTransform;
    public required Node galoOne;
    public required Node galoTwo;
    public ItemType item = ItemType.Key;

    Tween[] idling = [];

    /// <summary>For coins as well as keys.</summary>
    public event Action<Item>? OnKeyCollected;

    public enum ItemType { None, Key, Coin }

    public ItemType Items => item;

    public void Init(ItemType kind, RoadPosition marker)
    {
        (item, road) = (kind, marker.CuttentRoadPos);
        (Node.Position, Node.Z) = (marker.Node.Position, marker.Node.Y);
        image.Sprite = kind == ItemType.Coin ? Rng.Pick(coins) : key;
    }

    public void StartAnimation() =>
        idling = [imageTransform.TweenLocalMoveY(BobHeight, BobTime).ToAndFro(), .. Halos.Spin(galoOne, galoTwo)];

    public void StopAnimation() => Array.ForEach(idling, tween => tween.KillIfValid());

    protected override void OnEnable() => StartAnimation();

    protected override void EntityStart(RunningCharacter runner)
    {
        // On its way to the counter it might touch the runner again.
        Node.Require<Collider>().Enabled = false;
        SoundManager.PlayPickUp();
        OnKeyCollected?.Invoke(this);
        runner.GetItem();
    }
}
