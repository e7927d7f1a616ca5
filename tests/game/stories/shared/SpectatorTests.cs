using Bunting.Game.Stories.Shared;

namespace Bunting.Tests.Game.Stories.Shared;

public sealed class SpectatorTests
{
    [Theory]
    [InlineData(false, false, CharacterState.Idle, 0)]
    [InlineData(true, false, CharacterState.IdleClappingFootball, 0)]
    [InlineData(false, true, CharacterState.Joy, 1)]
    [InlineData(true, true, CharacterState.IdleClappingFootball, 0)]
    public void A_cheer_goes_on_to_what_follows_as_it_ends_or_rests_unless_cut_short(
        bool cutShort, bool followed, CharacterState after, int followUps) => Isolated.Run(() =>
    {
        // The cheers are heard, and their sounds are ready once the game has started.
        using var world = BlankScenes.Launch();
        var fan = new Node("Stand").AddFigure(Names.Nivvy).Watching();
        var calls = 0;

        fan.Cheer([CharacterState.Joy], followed ? () => calls++ : null);
        Assert.Equal(CharacterState.Joy, fan.character.State);
        if (cutShort)
            fan.Hold(CharacterState.IdleClappingFootball);
        world.Run(fan.character.SkeletonAnimation.Data.Duration("Joy") + 0.5f);

        // A follower that is not cut short stays in its cheer, for whatever comes next to change.
        Assert.Equal((after, followUps), (fan.character.State, calls));
    });
}
