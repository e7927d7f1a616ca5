/*
 * Checks that a crowd's laugh and clap sounds don't pile up when asked for many times at once, and
 * that they can start again after a scene change. It counts the clips started by 200 rounds of
 * requests, switches scene, and counts again.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;

namespace Bunting.Tests.Game.Foundation;

public sealed class CrowdTests
{
    [Fact]
    public void A_laugh_or_group_clap_never_overlaps_itself_and_plays_again_after_a_transition_cut_it_off() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch().WithAdvertsStarted();
        var started = Clips.Watch();
        int Cheer()
        {
            started.Clear();
            // No frame passes in this loop, so no clip can finish between requests.
            for (var i = 0; i < 200; i++)
            {
                ChildrenFXSoundController.PlaySoundChildrenReaction(CharacterState.Joy);
                ChildrenFXSoundController.PlayClappingSound(CharacterState.Idle);
            }
            return started.Count(name => name != SoundNames.CatClapping);
        }

        Assert.Equal(10, Cheer());
        SceneLoader.SwitchToScene(Scenes.Postcard, fade_duration: 0);
        world.Arrive(Scenes.Postcard);
        // A sound still marked as playing from the scene just left would make this count smaller.
        Assert.Equal(10, Cheer());
    });
}
