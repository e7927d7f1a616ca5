using Bunting.Game.Foundation.Scores;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;
using LevelGenerator;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Lays keys and coins on the track as the spawner on its node builds it, and counts those picked up.</summary>
public sealed class ItemManager : Component
{
    // An item keeps most of its size all the way, and only pops into the counter once it is there; the counters travel on
    // with the camera while it flies.
    static readonly Flight ItemFlight = new(0.5f, Lead: (1, 0), KeptScale: 0.7f, Shrink: Ease.InQuad, PopSeconds: 0.12f);

    public required Item itemPrefab;
    public required InGameIndication keyCounter;
    public required InGameIndication coinCounter;
    public int maxSpawnKey;
    public int maxSpawnCoin;
    public bool finishKey;
    public Item? finishKeyItem;

    TreasureHuntSoundManager soundManager = null!;
    LevelSpawner levelSpawner = null!;
    ItemPlan plan = null!;

    public int CollectedKey { get; private set; }

    public int CollectedCoin { get; private set; }

    public void SpawnItem(int index, List<RoadPosition> markers)
    {
        foreach (var (kind, marker) in plan[index].Zip(markers))
        {
            if (kind == Item.ItemType.None)
                continue;
            var item = itemPrefab.Copy();
            item.Init(kind, marker);
            item.OnKeyCollected += ItemCollected;
        }
    }

    public void ItemCollected(Item item)
    {
        if (item.Items == Item.ItemType.None)
            return;
        var (counter, count) = item.Items == Item.ItemType.Key ? (keyCounter, ++CollectedKey) : (coinCounter, ++CollectedCoin);
        soundManager.PlayFlyingPickItem();
        item.StopAnimation();
        counter.Collect(item.Node, ItemFlight, () => item.OnKeyCollected -= ItemCollected);
        counter.Indication(count);
    }

    [Quack]
    void Construct(TreasureHuntSoundManager sounds) => soundManager = sounds;

    protected override void Awake()
    {
        levelSpawner = Node.Require<LevelSpawner>();
        plan = new ItemPlan(levelSpawner.FinishNumber, maxSpawnKey, maxSpawnCoin);
        if (finishKey)
            finishKeyItem!.OnKeyCollected += ItemCollected;
    }

    protected override void OnEnable() => levelSpawner.OnPatternSpawnPos += SpawnItem;

    protected override void OnDisable() => levelSpawner.OnPatternSpawnPos -= SpawnItem;
}
