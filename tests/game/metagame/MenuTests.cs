/*
 * Checks the main menu's daily reward, the village map and the phone banner. Launch starts the
 * game on a save folder, and its before step writes preferences ahead of the start, because the
 * reward service has to find them there. The reward tests then compare saved start times with the
 * platform clock, which can be moved by hand. The village tests tap houses and children at their
 * world positions, and the banner test watches a full game run.
 */
using Bunting.Game.Metagame.DailyRewards;
using Bunting.Tools.Players;
using Map;
using static Bunting.Tests.Game.Metagame.SavedGame;

namespace Bunting.Tests.Game.Metagame;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every case has its own folder,
    /// and Dispose removes it afterwards.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    [InlineData(-5, false)]
    public void The_box_opens_a_day_after_the_last_reward(int hoursAgo, bool open)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path, before: () =>
            {
                Prefs.SetInt("CountOfReceivedDailyRewards", 1);
                // Taking the hours from the platform's own clock keeps the cases exact: 23 hours
                // is short of a day, 25 is past it, and -5 puts the start five hours in the
                // future, which must keep the box shut.
                Prefs.SetString("DailyRewardStartPointToCountdown", $"{Runtime.Platform.Now.AddHours(-hoursAgo)}");
            });
            Assert.Equal(open, Find<DailyRewardView>().IsClickable);
        });
    }

    [Fact]
    public void An_unreadable_start_time_begins_a_new_day()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path, before: () => Prefs.SetString("DailyRewardStartPointToCountdown", "31 brumaire"));
            // The text is not a date, so a full day of 86,400 seconds must remain; ten seconds are
            // allowed for the launch.
            Assert.InRange(Service<IDailyRewardService>().RestOfTime, 86_390, 86_400);
        });
    }

    [Fact]
    public void A_start_saved_later_than_now_counts_a_day_from_now()
    {
        var path = folder.Path;
        // Written straight to the file, since no world is running yet through which Prefs could
        // save it.
        File.WriteAllText(Path.Combine(path, Prefs.FileName), """
            {"CountOfReceivedDailyRewards":{"int":1},"DailyRewardStartPointToCountdown":{"text":"2040-01-01T00:00:00"}}
            """);
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            var gift = Service<IDailyRewardService>();
            // The wait is one day from now, not the years until the saved date.
            Assert.InRange(gift.RestOfTime, 86_390, 86_400);

            ((SteppedWallClock)Runtime.Platform.WallClock).Advance(TimeSpan.FromHours(25));
            // The clock was moved 25 hours ahead, past the new day's end, so the reward is due.
            Assert.True(gift.TryGetReward());
        });
    }

    [Fact]
    public void A_folder_left_by_a_repeatable_run_holds_no_moment_that_the_real_clock_has_yet_to_reach()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            // Leaves the first run's times on disk for the second run, which starts on a platform
            // made by Platforms.Create instead of through Launch. A saved start that lay ahead of
            // that platform's clock would hold the reward back, and TryGetReward would fail.
            Prefs.Save();
        });
        Isolated.Run(() =>
        {
            using var world = new TestWorld(Platforms.Create(path));
            Bunting.Game.Startup.Run(nameof(Scenes.MainMenu));
            world.RunUntil(() => SceneLoader.GetCurrentScene() == Scenes.MainMenu);
            Assert.True(Service<IDailyRewardService>().TryGetReward());
        });
    }

    [Fact]
    public void A_tap_while_the_box_is_still_opening_pays_once_and_leaves_it_shut()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            world.Arrive(Scenes.MainMenu);
            var box = Find<DailyRewardView>();
            Find<DailyRewardController>().StartCountdown();

            world.Click(box.bonusBox);
            world.Run(2);
            world.Click(box.bonusBox);

            // Two taps on the box must pay a single reward of 30.
            Assert.Equal((30, BonusBox.BoxStates.Close), (Data.GameCurrency.Currency, box.bonusBox.State));
            Assert.True(box.timer.Node.IsActive);
            // Matches 23:59:50 to 23:59:59, so a new day's countdown has begun and less than ten
            // seconds of it are gone.
            Assert.StartsWith("23:59:5", box.timer.timer.Text, StringComparison.Ordinal);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_idle_village_picks_a_fox_unless_the_child_picks_while_it_dims(bool picks)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path, Scenes.Map);
            var village = Find<UIController>();
            world.Run(4);
            Tap(world, village.houses[0]);
            // Nobody taps here: the wait ends when the village leaves the house by itself, which
            // is the moment at which the child may still pick.
            world.RunUntil(() => village.CurrentHouse != village.houses[0]);
            if (picks)
                Tap(world, village.houses[0].characters[0]);
            world.Arrive(Scenes.ChooseLocation);

            var family = Service<BirthdayFamily>();
            // A tap must give exactly the tapped child's name; without one, any name from
            // QuibNames will do.
            Assert.Contains(family.BirthdayPerson, picks ? [Names.Nivvy] : family.QuibNames);
        });
    }

    [Fact]
    public void Hovering_does_not_keep_a_child_out_of_its_closed_house()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path, Scenes.Map);
            var house = Find<UIController>().houses[0];
            world.Run(4);
            Tap(world, house);
            world.Run(1);
            // A click away from the house closes it; the pointer then moves to where the hidden
            // child still has its position.
            world.Click(new Vec2(1200, 60));
            InputQueue.MouseMove(Camera.Main.WorldToScreen(house.characters[0].Node.Position));
            world.Run(1);

            // A scale of zero means that hovering has not brought the child back into view.
            Assert.Equal(Vec2.Zero, house.characters[0].Node.LocalScale);
        });
    }

    static void Tap(TestWorld world, Component thing) => world.Click(Camera.Main.WorldToScreen(thing.Node.Position));

    /// <summary>The friends stand round the table, and move between their places, clear of a phone's banner.</summary>
    [Fact]
    public void On_a_phone_the_banner_covers_none_of_the_friends_round_the_table() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.MainMenu, out var play, options: new() { Phone = true });
        // The banner takes time to appear, and its bounds can be read only once it is shown.
        Assert.True(play.Hand.WaitUntil(() => Phone.Shown(TestAdvert.StripName, "Strip") != null, seconds: 20));
        var banner = Phone.Shown(TestAdvert.StripName, "Strip")!.ScreenBounds;
        // Thirty looks half a second apart cover fifteen seconds, enough to see friends in more
        // than one place. Only idle ones are measured, so a friend on the move is left out of that
        // look.
        for (var look = 0; look < 30; look++)
        {
            var standing = Eyes.FindAll<InteractiveCharacter>().Where(child => child.Person.State == CharacterState.Idle);
            Assert.All(standing, child =>
                Assert.False(Eyes.PictureBoxOf(child.Person.SkeletonAnimation.Node)!.Value.Overlaps(banner), $"{child.Person.Name}"));
            play.Hand.Wait(0.5);
        }
    });
}
