/*
 * Plays through the pause panel, the quit question, the settings window and the sliding language
 * list with real key presses and clicks. Play registers a scene called Panels with a camera and
 * whatever the test builds on its canvas, starts the game and waits until the scene has settled.
 * Windows slide and fade, so the tests let game time run between an action and its check. Find
 * locates controls by node name, and Saved looks straight into the settings file to prove that a
 * change was written.
 */
using System.Text.Json;
using Bunting.Game;
using QRV.Audio;

namespace Bunting.Tests.Game.Framework;

public sealed class ModalPanelTests
{
    [Fact]
    public void Escape_pauses_until_the_child_plays_on_whatever_the_window_and_other_code_do() => Isolated.Run(() =>
    {
        using var world = Play(canvas => canvas.AddPausePanel());
        var mover = new Node("Mover");
        // An unscaled tween ignores the time scale, so setting that to 0 would not hold it. Its X
        // staying at 0 shows that the pause stops such tweens as well.
        mover.TweenMoveX(1, 0.5f).SetUnscaled();

        world.Press(Key.Escape);
        // Three things that might end a pause by accident: the window pausing and resuming, other
        // code resetting the time scale, and a click beside the panel. The pause must outlast them
        // and put the time scale back to 0.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Clock.TimeScale = 1;
        world.Click((20, 20));
        world.Run(1);
        Assert.Equal((true, 0, true, 0), (PauseManager.IsPaused(), Clock.TimeScale, AudioListener.Paused, mover.X));

        world.Click(Find("play"));
        world.Run(1);
        Assert.Equal((false, 1, 1), (PauseManager.IsPaused(), Clock.TimeScale, mover.X));
        // Once play has resumed, nothing of the panel may be left to catch clicks.
        Assert.Null(Picker.At((20, 20)));
    });

    [Theory]
    [InlineData("play")]
    [InlineData("pause")]
    public void The_pause_panels_buttons_click_through_the_pause(string button) => Isolated.Run(() =>
    {
        using var world = Play(canvas => canvas.AddPausePanel());
        Clips.Add(SoundNames.RoundButtonClick);
        var heard = Clips.Watch();
        world.Press(Key.Escape);
        world.Run(1);

        world.Click(Find(button));
        Assert.Equal([SoundNames.RoundButtonClick], heard);
        // The pause silences the audio listener, so the click is audible just when its source
        // ignores that.
        Assert.Contains(SceneDirector.FindAll<AudioSource>(), source => source.IsPlaying && source.IgnoreListenerPause);
    });

    [Fact]
    public void Leaving_the_scene_ends_the_pause_and_escape_is_ignored_on_the_way() => Isolated.Run(() =>
    {
        using var world = Play(canvas => canvas.AddPausePanel());
        SceneDirector.Register("Next", _ => { });
        world.Run(5); // Until the advert manager exists, leaving a scene logs an error.
        world.Press(Key.Escape);

        SceneLoaderBase.SwitchToScene("Next");
        // Pressed while the scene is being left, Escape would otherwise act as a second toggle and
        // end the pause early.
        world.Press(Key.Escape);
        Assert.True(PauseManager.IsPaused());

        world.RunUntil(() => SceneDirector.Active.Name == "Next");
        Assert.Equal(1, Clock.TimeScale);
    });

    [Fact]
    public void Only_the_door_of_the_quit_question_quits() => Isolated.Run(() =>
    {
        using var world = Play(canvas => canvas.AddQuitQuestion());
        // The buttons are looked up inside the lambdas, since WarningPanel.Instance is to be read
        // when the click happens, after the question has opened.
        Action[] waysToStay =
        [
            () => world.Press(Key.Escape),
            () => world.Click((20, 20)),
            () => world.Click(WarningPanel.Instance!.cancel_button!),
        ];
        foreach (var stay in waysToStay)
        {
            Ask();
            stay();
            world.Run(1);
            Assert.Equal((false, false), (WarningPanel.IsShown, Runtime.QuitRequested));
        }

        Ask();
        world.Click(WarningPanel.Instance!.accept_button!);
        Assert.True(Runtime.QuitRequested);

        // Opens the question and gives it half a second to appear, so that the next press or click
        // meets a panel that is really there. Each way of staying closes it, hence the new call
        // every time.
        void Ask()
        {
            world.Press(Key.Escape);
            world.Run(0.5f);
            Assert.True(WarningPanel.IsShown);
        }
    });

    [Fact]
    public void The_settings_mute_the_game_and_change_its_language_and_are_saved_as_they_change() => Isolated.Run(() =>
    {
        using var world = Play(canvas => canvas.AddSettings());
        var music = StreamGroup.MUSIC.Container();
        (string Switch, string Key)[] switches =
            [("music_on", "qrvgroupmuted" + music.stream_type_name), ("sound_on", AudioControllerBase.main_volume_settings_pref)];
        world.Click(Find("settings"));
        world.Run(0.5f);
        foreach (var (name, key) in switches)
        {
            // Nothing is stored under the key until the switch is used, so the value found
            // afterwards comes from this click.
            Assert.Null(Saved(key));
            world.Click(Find(name));
            world.Run(0.5f);
            Assert.Equal(name == "music_on" ? 1 : 0, Saved(key));
        }
        foreach (var name in new[] { "Russian", "tick" })
        {
            world.Click(Find(name));
            world.Run(0.5f);
        }

        Assert.Equal(
            (true, true, Languages.Language.Russian), (AudioControllerBase.IsMuted(), music.IsMuted(), Languages.GetLanguage()));
        // After the tick the window is gone and no longer catches clicks at this point.
        Assert.Null(Picker.At((640, 360)));
    });

    [Fact]
    public void A_sliding_list_of_flags_opens_on_the_current_language_and_turns_back_midway() => Isolated.Run(() =>
    {
        using var world = Play(canvas =>
        {
            var list = canvas.AddScrollView((150, 100), vertical: true);
            list.Node.Add(new SlidingPanel { slide_direction = Vec2.Down });
            canvas.AddImage("ui/white", Anchor.Top).Node
                .Add(new LangButton { lang_array = ["ui/flags/english", "ui/flags/russian"] });
            // Thai is not among the button's languages, so its toggle must disappear, leaving the
            // two counted below.
            foreach (var lang in new[] { Languages.Language.English, Languages.Language.Russian, Languages.Language.Thai })
                list.content.AddToggle("ui/card", "ui/card_selected").Node.Add(new LangToggle { lang = lang });
        });
        var panel = SceneDirector.FindAny<SlidingPanel>()!;
        Languages.SetLanguage(Languages.Language.Russian);

        panel.ShowMenu();
        world.Run(0.25f);
        // The list is 100 high and slides downwards. After 0.25 seconds it should be about
        // halfway, near -50, and the second ShowMenu must turn it round from there.
        Assert.InRange(panel.Node.LocalPosition.Y, -60, -40);
        panel.ShowMenu();
        world.Run(1);

        // Russian is the last of the two remaining flags, so opening on it means scrolling to the
        // end, where the normalized position is 0.
        Assert.Equal((Vec2.Zero, 0), (panel.Node.LocalPosition, panel.scroller!.NormalizedPosition.Y));
        Assert.Equal(2, SceneDirector.FindAll<LangToggle>().Count);
        Assert.Equal("russian", SceneDirector.FindAny<LangButton>()!.GetButtonImage().Sprite!.ShortName);
    });

    // What the settings file holds under the key, without reading it back into the settings.
    static double? Saved(string key)
    {
        // Gives null if the file or the key does not exist. An entry is an object with exactly one
        // property, whose number is the value; Single throws on any other shape.
        var (files, file) = (Runtime.Platform.Files, Path.Combine(Runtime.Platform.Files.DataFolder, Prefs.FileName));
        return files.Exists(file) && JsonDocument.Parse(files.ReadText(file)).RootElement.TryGetProperty(key, out var entry)
            ? entry.EnumerateObject().Single().Value.GetDouble()
            : null;
    }

    /// <summary>
    /// Throws unless exactly one control has this node name, so a test cannot click the wrong one
    /// of two.
    /// </summary>
    static Control Find(string name) => SceneDirector.FindAll<Control>().Single(control => control.Node.Name == name);

    static TestWorld Play(Action<Node> build)
    {
        var world = new TestWorld();
        SceneDirector.Register("Panels", _ =>
        {
            new Node("Camera").Add(new Camera());
            build(Canvas.Create().Node);
        });
        Startup.Run("Panels");
        world.RunUntil(() => SceneDirector.Active.Name == "Panels");
        // The scene becomes active while the screen is still fading in, so two more seconds pass
        // before a test may click.
        world.Run(2);
        return world;
    }
}
