using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary>
/// Plays one visit to a scene, looking through <see cref="Eyes"/> and acting only through <see cref="Hand"/>.
/// It may be handed the scene in any state, so it decides from what it sees rather than from what it did.
/// </summary>
public abstract class Player
{
    protected Hand Hand { get; private set; } = null!;
    protected Plan Plan { get; private set; } = null!;

    /// <summary>The player's own dice, which leave the game's alone.</summary>
    protected Random Dice => Plan.Dice;

    internal void Begin(Hand hand, Plan plan) => (Hand, Plan) = (hand, plan);

    /// <summary>Looks, and does the next thing or nothing. Called over and over, and cut short when the scene is left.</summary>
    protected internal abstract void Act();

    /// <summary>Fails the run when the scene does not behave as it should.</summary>
    protected static void Expect(bool condition, string otherwise) => PlayFailure.Unless(condition, otherwise);

    protected T Pick<T>(IReadOnlyList<T> choices) => choices[Dice.Next(choices.Count)];
}
