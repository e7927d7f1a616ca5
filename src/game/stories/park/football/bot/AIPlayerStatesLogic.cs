/*
 * Chooses what the bot does, frame by frame. FindBest gathers the fitting behaviours of the
 * highest priority, Update starts or replaces the current one, runs its logic, and drops it once
 * it reports that it no longer fits. Nothing runs until AllowActivity, and DisallowActivity stops
 * the current behaviour at once.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football.EnemiAIPlayerFolder.States;

/// <summary>Keeps one behaviour running until it no longer fits, or until one of a higher priority does.</summary>
public sealed class AIPlayerStatesLogic : Component
{
    public required EnemyBotOnBehaviorController botOnBehaviorController;
    public required List<BehaviorInstructionBase> behaviors;

    /// <summary>The appropriate behaviours that share the highest priority, in list order.</summary>
    readonly List<BehaviorInstructionBase> best = [];

    bool isActivity;

    public BehaviorInstructionBase? CurrentBehavior { get; private set; }

    public void AllowActivity()
    {
        Reset();
        isActivity = true;
    }

    public void DisallowActivity()
    {
        isActivity = false;
        Reset();
    }

    public void Reset()
    {
        // The flag falls before the stop call, so the behaviour already reads as not playing while
        // it stops.
        CurrentBehavior?.InstructionIsPlaying = false;
        CurrentBehavior?.StopLogicInstruction();
        CurrentBehavior = null;
    }

    protected override void Update()
    {
        if (!isActivity)
            return;

        FindBest();
        // An idle bot picks at random among equals. A running behaviour yields only to a strictly
        // higher priority, and then to the first in the list; an equal one never interrupts it.
        if (best is [var first, ..])
        {
            if (CurrentBehavior is null)
                SwitchTo(Rng.Pick(best));
            else if (first.priority > CurrentBehavior.priority)
                SwitchTo(first);
        }

        CurrentBehavior?.LogicInstruction();
        // Checked after the logic has run, so a behaviour can end itself in this frame; its
        // successor is chosen in the next.
        if (CurrentBehavior is { InstructionIsAppropriate: false })
            Reset();
    }

    /// <summary>
    /// Finds the top group in one pass: priorities 1, 3, 3, 2 keep the 1, drop it for the first 3,
    /// add the second and skip the 2.
    /// </summary>
    void FindBest()
    {
        best.Clear();
        foreach (var behavior in behaviors)
        {
            if (!behavior.IsAppropriate())
                continue;
            if (best.Count > 0 && behavior.priority > best[0].priority)
                best.Clear();
            if (best.Count == 0 || behavior.priority == best[0].priority)
                best.Add(behavior);
        }
    }

    void SwitchTo(BehaviorInstructionBase behavior)
    {
        Reset();
        CurrentBehavior = behavior;
        behavior.InstructionIsPlaying = true;
        behavior.StartLogicInstruction();
        botOnBehaviorController.SetBehaviorSettings(behavior.behaviorSetting);
    }
}
