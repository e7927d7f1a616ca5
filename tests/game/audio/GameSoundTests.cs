using System.Runtime.CompilerServices;
using QRV.Audio;

namespace Bunting.Tests.Game.Audio;

public sealed class GameSoundTests
{
    [Fact]
    public void Music_runs_on_across_scenes_that_share_it_or_have_none() => Isolated.Run(() =>
    {
        var started = Clips.Watch();
        using var world = BlankScenes.Launch(Scenes.FieldMap).WithAdvertsStarted();
        var music = StreamGroup.MUSIC.Container();
        var playing = music.GetPlaying(MusicNames.Map)!;
        var (position, time) = (playing.Time(), Clock.RealTime);

        // The clown's show is one of the scenes that keep the map's music.
        foreach (var onward in (Scenes[])[Scenes.MapBeach, Scenes.Postcard, Scenes.ClownBeach, Scenes.MapForest, Scenes.ClownForest])
            world.Travel(onward);
        Assert.Equal(Clock.RealTime - time, playing.Time() - position, 0.001);

        world.Travel(Scenes.Quadcopter);
        world.Run(180);
        Assert.Equal([MusicNames.Map, MusicNames.CarRacingQuadcopter], started);
        Assert.Equal(MusicNames.CarRacingQuadcopter, Assert.Single(music.GetAllPlaying()).Clip()!.Name);
    });

    [Fact]
    public void A_muted_game_advances_exactly_as_a_loud_one()
    {
        var (loud, muted) = (new List<int>(), new List<int>());
        static void Play(bool mute, List<int> frames)
        {
            using var world = BlankScenes.Launch(Scenes.FieldMap);
            AudioControllerBase.Mute(mute, save_prefs: false);
            AudioControllerBase.MuteAllStreams(mute, save_prefs: false);
            if (!mute)
                Mixer.Connect();
            var block = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
            var heard = false;
            BasicDictor.SayPhrase(CharacterVoiceSounds.WYX_124, () =>
            {
                frames.Add(Clock.Frame);
                SoundsController.PlaySound(SoundNames.WellDonePanelAppearance).OnComplete(() => frames.Add(Clock.Frame));
            });
            world.RunUntil(() =>
            {
                Mixer.Read(block);
                heard |= block.Max() > 0.05;
                return frames.Count == 2;
            });
            Mixer.Disconnect();
            Assert.Equal(!mute, heard);
        }

        Isolated.Run(() => Play(mute: false, loud));
        Isolated.Run(() => Play(mute: true, muted));

        Assert.Equal(loud, muted);
        Assert.True(loud[1] - loud[0] > Clock.FramesPerSecond / 2);
    }

    [Fact]
    public void An_interrupted_phrase_never_calls_back_and_a_missing_one_does_at_once_with_an_error() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch();
        Clips.Add("first", "second");
        List<string> ended = [];
        void Say(string phrase) => BasicDictor.SayPhrase(phrase, () => ended.Add(phrase));

        Say("first");
        Say("second");
        world.Run(1.1f);
        Say("unrecorded");
        world.Step();

        Assert.Equal(["second", "unrecorded"], ended);
        Assert.Contains("unrecorded", Assert.Single(world.TakeFaults()));
    });

    [Fact]
    public void A_delayed_sound_takes_its_settings_at_the_start_and_completes_unheard_when_released() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch();
        Clips.Add("kept", "released");
        var (started, completed) = (Clips.Watch(), 0);
        var kept = SoundsController.PlaySoundWithDelay("kept", 0.3f).SetVolume(-1).Pause().OnComplete(() => completed++);
        SoundsController.PlaySoundWithDelay("released", 0.3f).OnComplete(() => completed++);

        SoundsController.ReleaseSounds("released");
        Assert.Equal((1, false), (completed, kept.IsPlaying));
        world.Run(3);
        Assert.Equal(["kept"], started);
        Assert.Equal(0, StreamGroup.FX.Container().GetPlaying("kept")!.Volume());

        kept.Continue();
        world.Run(1.1f);
        Assert.Equal(2, completed);
    });

    [Fact]
    public void A_transition_stops_drops_and_forgets_all_but_music_without_completing_anything() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch().WithAdvertsStarted();
        Clips.Add("loop", "late", "late music", "in the dark");
        var (started, completed) = (Clips.Watch(), new List<string>());
        var loop = StartLoop(completed);
        SoundsController.PlaySoundWithDelay("late", 2).OnComplete(() => completed.Add("late"));
        SoundsController.PlaySoundWithDelay("late music", 2, StreamGroup.MUSIC);
        SceneLoaderBase.OnScreenObscured += () =>
            SoundsController.PlaySound("in the dark").OnComplete(() => completed.Add("refused"));

        world.Travel(Scenes.Postcard);
        world.Run(2);
        SoundsController.ReleaseSounds("loop");
        SoundsController.ReleaseSounds("late");
        GC.Collect();

        Assert.Equal(["loop", "late music"], started);
        Assert.Equal(["refused"], completed);
        Assert.False(loop.IsAlive);
    });

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference StartLoop(List<string> completed) =>
        new(SoundsController.PlayAmbient("loop").OnComplete(() => completed.Add("loop")));
}
