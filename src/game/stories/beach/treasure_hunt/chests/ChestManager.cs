/*
 * Stages the finale from the tap on the big chest to the moment the small ones can be opened.
 * OnMouseDown sends the big chest along its path, and when it has burst and shrunk, InitUI takes
 * over the keys and coins from the ItemManager and dims the screen. InitChests then makes the row,
 * and CountPlacedChest waits for the last arrival before it enables the buttons. The other half of
 * the class shares the key count, the shown coins, the sounds and the runner.
 */
using Additions.Effects;
using Bunting.Game.Foundation.Curves;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The finale: a tap bursts the big chest into a row of small ones. The other half of this class opens them.</summary>
public sealed partial class ChestManager : Component, IMouseDownHandler
{
    const int MostKeys = 5;
    const float LeapTime = 0.5f;
    const float VanishTime = 0.5f;
    const float Dimmed = 0.5f;
    const float GatherTime = 0.8f;

    public required Node finishChest;
    public required Effect chestEffect;
    public required BezierCurve finishChestPath;
    public required Collider boxCollider2D;
    public required Chest chestPrefab;
    public required Node patent;
    public required BezierCurve chestsPath;
    public required List<RichChest> richChests;
    public int chestNumbers;

    /// <summary>The skins that tell the chests apart, one each in turn; the first chest keeps the rig's own look.</summary>
    public List<string> looks = [];
    public float animationChestSpeed;
    public float animationUISpeed;
    public required Image fade;
    public required Node info;
    public required Node chestUi;
    public required ItemManager itemManager;

    /// <summary>The way on for a child who has no key.</summary>
    public required RetractableUiElement retractableButton;

    public required Button button;

    readonly List<Chest> chests = [];
    TreasureHuntSoundManager soundManager = null!;
    TreasureHuntDictorManager dictorManager = null!;
    RunningCharacter runningCharacter = null!;
    /// <summary>
    /// How many small chests have reached their places; CountPlacedChest compares it with
    /// chestNumbers.
    /// </summary>
    int countChest;

    public enum Rich { Little, Medium, Much }

    /// <summary>The share of their path that lies between two chests.</summary>
    public static float ContChestPos(int chests) => 1f / chests;

    /// <summary>
    /// Must be called before the big chest can be tapped, since OnMouseDown reads HasFinished from
    /// this runner.
    /// </summary>
    public void SetTarget(RunningCharacter runner) => runningCharacter = runner;

    public void OnMouseDown()
    {
        // The chest comes into view while there is still a key to pick up.
        if (!runningCharacter.HasFinished)
            return;
        soundManager.PlayChestClick();
        FinishChestMoveToPath(InitUI);
        // One tap is enough: a second would start the leap again and make another row of chests.
        boxCollider2D.Enabled = false;
    }

    public void HideUi()
    {
        chests.ForEach(chest => chest.Node.SetActive(false));
        chestUi.SetActive(false);
    }

    [Quack]
    void Construct(TreasureHuntSoundManager sounds, TreasureHuntDictorManager narrator) =>
        (soundManager, dictorManager) = (sounds, narrator);

    protected override void Awake()
    {
        info.LocalScale = Vec2.Zero;
        retractableButton.Hide(Retractable.SlideSeconds);
        // The button ends the finale by the same method as the last key, so a child without keys
        // finishes with no chest coins.
        button.Clicked += OpenChestCompleted;
    }

    /// <summary>
    /// Moves the traveller from the start of the curve to the given share of it, where 1 is the far
    /// end.
    /// </summary>
    static Tween Along(BezierCurve path, Node traveller, float share, float seconds) =>
        Tween.Value(0, share, seconds, progress => traveller.Position = path.GetPointAt(progress));

    void FinishChestMoveToPath(Action complete) => Along(finishChestPath, finishChest, 1, LeapTime)
        .OnComplete(() => chestEffect.StartEffect(() => finishChest.TweenScale(0, VanishTime).OnComplete(complete)));

    void InitUI()
    {
        // At most five keys count here, so a child who picked up eight starts with five.
        KeysLeft = Math.Min(itemManager.CollectedKey, MostKeys);
        ShownCoins = itemManager.CollectedCoin;
        fade.TweenFade(Dimmed, animationUISpeed).OnComplete(InitChests);
    }

    void InitChests()
    {
        runningCharacter.Astonishment();
        soundManager.PlaySpawnChest();
        // Counted from 1 because the number also sets the place: with five chests the shares are
        // 0.2, 0.4 and so on up to 1, and none stays at the start of the path.
        for (var i = 1; i <= chestNumbers; i++)
        {
            var chest = chestPrefab.Copy(patent);
            chest.Node.Position = chestsPath.GetPointAt(0);
            chest.Init();
            // With two looks, the remainders for five chests are 0, 1, 2, 0, 1: the rig's own
            // look, the first, the second, then round again. Zero is skipped, hence the index of
            // look - 1.
            if (looks.Count > 0 && (i - 1) % (looks.Count + 1) is var look and > 0)
                chest.chest.SkeletonAnimation.SetSkin(looks[look - 1]);
            chest.OnChestOpen += OpenChest;
            chest.OnDecrenemtCoin += CountAllCoins;
            chests.Add(chest);

            // Drawn afresh for each chest, so one row may hold several of the same grade or lack
            // one altogether.
            var grade = Rng.Pick(richChests);
            chest.RichInit(Rng.Range(grade.MinCoin, grade.MaxCoin), grade.Rich);
            MoveToPath(chest.Node, i * ContChestPos(chestNumbers));
        }
    }

    /// <summary>
    /// The chest already stands at the start of the path, so the first tween holds it there for 0.8
    /// seconds while Init's shorter one grows it to full size.
    /// </summary>
    void MoveToPath(Node chest, float share) => chest.TweenMove(chestsPath.GetPointAt(0), GatherTime)
        .OnComplete(() => Along(chestsPath, chest, share, animationChestSpeed).OnComplete(CountPlacedChest));

    void CountPlacedChest()
    {
        // Of five arrivals the first four stop here, so no chest can be opened while others are
        // still moving.
        if (++countChest < chestNumbers)
            return;
        dictorManager.PlayHowChestYourAreChoose();
        info.TweenScale(1, animationUISpeed);
        runningCharacter.Idle();
        foreach (var chest in chests)
        {
            chest.IdleAnimation();
            chest.ButtonInteractable();
        }

        if (KeysLeft == 0)
            retractableButton.Show(Retractable.SlideSeconds);
    }
}
