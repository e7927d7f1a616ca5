/*
 * Plays a child's reactions on its Character, most of them after a wait in real seconds, and
 * reports back through callbacks. GetGift and GetGiftOnBirthdayHand call back on a timer, while
 * Happy and GiftHappiness hand the callback on to React. StartHappyCycleReaction runs a loop with
 * no end of its own, and StopHappyCycleReaction stops it through the routine kept in happyCycle.
 */
using Bunting.Game.Stories.Shared;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;

/// <summary>A child's jumps, claps and giggles, each with its crowd sound and a little out of step with the others'.</summary>
public sealed class GiftPersonAnimator : Component
{
    const float SecondsHoldingTheBox = 0.5f;

    public required Character character;
    public float delayTakeGiftInHead = 0.15f;
    public List<CharacterState> happyReactions = [CharacterState.Joy, CharacterState.IdleClappingFootball];

    Routine? happyCycle;

    /// <summary>
    /// Drawn anew at each read, so children told to cheer in the same frame start at different
    /// times.
    /// </summary>
    static float LongHesitation => Rng.Range(0.5f, 2.5f);
    static float ShortHesitation => Rng.Range(0.25f, 0.5f);
    static float PauseBeforeCycle => Rng.Range(2f, 6f);
    static float PauseInCycle => Rng.Range(5f, 8f);

    public void Happy(Action? callback) =>
        this.AfterRealSeconds(LongHesitation, () => character.React(Rng.Pick(happyReactions), callback));

    public void Happy(CharacterState state, Action? callback) =>
        this.AfterRealSeconds(ShortHesitation, () => character.React(state, callback));

    public void GetGiftOnBirthdayHand(Action callback)
    {
        character.SetAnimation(CharacterState.AskingACocktail);
        // The callback comes on this timer and doesn't wait for the animation to end.
        this.AfterRealSeconds(delayTakeGiftInHead, callback);
    }

    public void GetGift(Action callback)
    {
        character.SetAnimation(CharacterState.RemoteIdle);
        this.AfterRealSeconds(SecondsHoldingTheBox, callback);
    }

    public void GiftHappiness(Action? callback) => character.React(CharacterState.RemoteEnd, callback);

    /// <summary>
    /// Stop a running cycle before starting another, as the field keeps just the latest routine.
    /// </summary>
    public void StartHappyCycleReaction() => happyCycle = StartRoutine(HappyCycle());

    public void StopHappyCycleReaction() => happyCycle?.Stop();

    IEnumerator<Wait> HappyCycle()
    {
        // Copied once as the cycle starts, so a later change to happyReactions doesn't reach a
        // running loop.
        CharacterState[] reactions = [.. happyReactions, CharacterState.RemoteEnd];
        yield return Wait.Seconds(PauseBeforeCycle);
        while (true)
        {
            character.React(Rng.Pick(reactions));
            yield return Wait.Seconds(PauseInCycle);
        }
    }
}
