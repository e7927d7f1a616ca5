using QRV_Tutorials;
using Orvane.Helper;

namespace Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;

/// <summary>During play, a hand on an attacking gull now and then, when none was chased for a while.</summary>
public sealed class Helper : Hint
{
    const float HandAngle = 45;
    static readonly Vec2 HandOffset = (1, 0);

    public float fingerDelay = 5;

    bool helperWorking;
    float currentPassedTime;
    Seagull? hinted;

    public bool IsFingerShown => hinted != null;

    public void StartHelper() => helperWorking = true;

    public void StopHelper() => helperWorking = false;

    protected override void Awake() => FingerManager.Init();

    protected override void OnEnable()
    {
        base.OnEnable();
        Seagull.OnSeagullLeave += SeagullLeft;
        Seagull.OnStartAttack += SeagullAttacks;
        Seagull.OnDone += SeagullDone;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Seagull.OnSeagullLeave -= SeagullLeft;
        Seagull.OnStartAttack -= SeagullAttacks;
        Seagull.OnDone -= SeagullDone;
    }

    protected override void Update() => currentPassedTime += Clock.DeltaTime;

    protected override void HideHint()
    {
        if (hinted == null)
            return;
        hinted = null;
        FingerHelper.Hide();
    }

    void SeagullAttacks(Seagull seagull)
    {
        if (!helperWorking || currentPassedTime < fingerDelay)
            return;
        hinted = seagull;
        FingerHelper.Show(seagull.Node, 0, HandAngle, 1);
        FingerHelper.SetParent(seagull.Node);
        FingerHelper.SetOffset(HandOffset);
        currentPassedTime = 0;
    }

    void SeagullLeft(Seagull seagull)
    {
        currentPassedTime = 0;
        HideHint();
    }

    // The hand rides on its gull: when that gull reaches its turtle or goes back to its pool, the hand goes too.
    void SeagullDone(Seagull seagull)
    {
        if (seagull == hinted)
            HideHint();
    }
}
