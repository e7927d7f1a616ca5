using QRV.Audio;

namespace Bunting.Tests.Game.Audio;

public sealed class AudioCoreTests
{
    [Fact]
    public void A_natural_end_tells_stop_then_completion_listeners_and_a_stop_never_completes() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch();
        Clips.Add("a");
        List<string> heard = [];
        AudioHandler Request(string who) =>
            AudioControllerBase.Play("a").OnComplete(() => heard.Add($"{who} complete")).OnStop(() => heard.Add($"{who} stop"));
        var (first, cut) = (Request("first").Start(), Request("cut").Volume(0.5f).Start());
        var joined = Request("joined").AllowDuplicate(false).Start();
        Assert.True(joined == first && cut != first);

        cut.Stop();
        world.Run(1.1f);

        Assert.Equal(["cut stop", "first stop", "joined stop", "first complete", "joined complete"], heard);
        Assert.True(first == PlayingSound.Empty && cut.Volume() == 1);

        // The old handles have no hold on the sound that reuses their source.
        var next = AudioController.PlaySound("a");
        first.Stop();
        Assert.True(next.IsPlaying());
        Assert.Equal(2, SceneDirector.FindAll<AudioSource>().Count);
    });

    [Fact]
    public void A_queue_plays_its_clips_with_their_pauses_and_repeats_and_skips_a_missing_one() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch();
        Clips.Add("a", "b");
        var start = Clock.Time;
        List<string> heard = [];
        void Note(string what) => heard.Add($"{what} {Math.Floor((Clock.Time - start + 0.01) * 2) / 2}");
        AudioSource.ClipStarted += clip => Note(clip.Name);

        AudioControllerBase.Play("||0.5", "A", "||0.5", "nothing", "||0.5", "b", "||1")
            .Loops(2).OnComplete(() => Note("end")).Start();
        world.Run(12);

        Assert.Equal(["a 0.5", "b 2.5", "a 5", "b 7", "end 9"], heard);
        Assert.Contains("Sound [nothing] not found!", Assert.Single(world.TakeFaults()));
    });

    [Fact]
    public void Volumes_multiply_fade_and_stay_muted_on_their_own() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch();
        Clips.Add("a");
        var effects = StreamGroup.FX.Container();
        var multiplier = effects.VolumeMultiplierForStreams();
        var sound = AudioController.PlaySound("a", StreamGroup.FX, 0.5f, loop: true).Mute(true);
        Assert.True(sound.TryGetSource(out var source));

        effects.Mute(true);
        effects.Mute(false);
        Assert.True(source.Mute);

        Clock.TimeScale = 0;
        effects.SetVolume(0, duration: 1, save_prefs: false);
        world.Run(0.3f);
        Assert.Equal(0.6 * 0.5 * multiplier, source.Volume, 0.001);

        Clock.TimeScale = 1;
        sound.Stop(2);
        world.Run(1.9f);
        Assert.True(sound.IsPlaying());
        world.Run(0.2f);
        Assert.False(sound.IsPlaying());
    });

    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(-0.5f, 1)]
    [InlineData(3, 1)]
    [InlineData(0.25f, 0.25f)]
    public void A_stored_volume_that_is_no_volume_falls_back_to_full(float stored, float heard)
    {
        using var folder = new TempFolder();
        Isolated.Run(() =>
        {
            using var world = new TestWorld(Platforms.Create(folder.Path, seed: 1));
            Prefs.Load(Runtime.Platform.Files);
            Prefs.SetFloat(AudioControllerBase.main_volume_settings_pref, stored);
            Prefs.SetFloat("qrvgroupvolumeId 3", stored);
            Prefs.Save();
        });
        Isolated.Run(() =>
        {
            using var world = BlankScenes.Launch(platform: Platforms.Create(folder.Path, seed: 1));
            Assert.Equal((heard, heard), (AudioControllerBase.GetVolume(), StreamGroup.Ambient.Container().Volume));
        });
    }

    [Fact]
    public void The_mute_toggle_and_the_saved_group_settings_survive_a_restart()
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        static Toggle AddToggle() => Node.Assemble(() =>
        {
            var toggle = Canvas.CreateOverlay("Settings").AddToggle("ui/buttons/sound_on", "ui/buttons/sound_off");
            toggle.Node.Add(new AudioToggle { ToggleType = AudioToggle.Toggles.Sounds });
            return toggle;
        });

        Isolated.Run(() =>
        {
            using var world = BlankScenes.Launch(platform: Platforms.Create(data, seed: 1));
            var toggle = AddToggle();
            world.Step();
            Assert.False(toggle.IsOn);
            AudioController.EnableMusic(false);
            StreamGroup.Ambient.Container().SetVolume(0.25f, save_prefs: true);
            world.Step(2);
            world.Click(toggle);
            Runtime.Shutdown();
        });
        Isolated.Run(() =>
        {
            using var world = BlankScenes.Launch(platform: Platforms.Create(data, seed: 1));
            Assert.True(AddToggle().IsOn);
            Assert.Equal((0, true), (AudioListener.Volume, AdsInterop.muteSounds));
            Assert.Equal([false, false, true, false], AudioControllerBase.GetGroups().Select(group => group.IsMuted()));
            Assert.Equal((0.25f, 0.25f), (Common.GetGroupVolume(StreamGroup.Ambient), Prefs.GetFloat("qrvgroupvolumeId 3", 1)));
        });
        Directory.Delete(data, recursive: true);
    }
}
