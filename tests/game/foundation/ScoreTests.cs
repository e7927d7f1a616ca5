/*
 * Checks how results become records, and how collected items and countdown numbers reach the
 * player. The record tests write a stored value, save a result and read the stored value back, so
 * the order of those calls is what they examine. The counter and countdown tests start an
 * animation and run the world to chosen moments, comparing texts, sizes and reported events with
 * what should be visible by then.
 */
using Bunting.Game.Foundation.Scores;
using Game.Scripts.Additions.StartCountdown;
using Orvane.RecordUtils;
using Stories.Childrens.Forest.FindPair;

namespace Bunting.Tests.Game.Foundation;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(PlayerRecords.ComparisonType.Least, "35 40 30 0 50", "35 35 30 0 50")]
    [InlineData(PlayerRecords.ComparisonType.Greatest, "0 7 5 9", "0 7 7 9")]
    public void A_record_gives_way_to_a_better_result_and_zero_counts_as_none(
        PlayerRecords.ComparisonType better, string results, string records) => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        // Join pulls the results one at a time, so each save is followed by its own read before
        // the next result is saved.
        Assert.Equal(records, string.Join(' ', results.Split(' ').Select(result =>
        {
            PlayerRecords.SaveIfNewBest(int.Parse(result), better);
            return Prefs.GetInt(BlankScenes.Home);
        })));
    });

    [Theory]
    [InlineData(PlayerRecords.ComparisonType.Greatest, 3)]
    [InlineData(PlayerRecords.ComparisonType.Least, 30)]
    public void A_stored_record_below_zero_counts_as_none_and_gives_way_to_the_next_result(
        PlayerRecords.ComparisonType better, int result) => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        // For the least, -5 would beat any real time and could never be replaced if it were taken
        // as a record.
        Prefs.SetInt(BlankScenes.Home, -5);
        Assert.Equal(0, PlayerRecords.Get());
        PlayerRecords.SaveIfNewBest(result, better);
        Assert.Equal(result, PlayerRecords.Get());

        // The same key now holds a float, so the float reader and writer must treat a negative
        // value as the whole-number ones do.
        Prefs.SetFloat(BlankScenes.Home, -5);
        Assert.Equal(0, PlayerRecords.GetFloat());
        PlayerRecords.SaveIfNewBest((float)result, better);
        Assert.Equal(result, PlayerRecords.GetFloat());

        // ScoreCounter reads its record from a key of its own, with a suffix after the scene's
        // name.
        Prefs.SetInt("Home_record", -5);
        Assert.Equal(0, new Node("Score").Add(new ScoreCounter()).Record);
    });

    [Fact]
    public void A_lower_score_replaces_the_record_only_when_told_to() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        Prefs.SetInt("Home_record", 30);
        var counter = new Node("Score").Add(new ScoreCounter());
        counter.AddScore(20);
        // Tuples are evaluated from left to right, so the record is read after the attempt to
        // save. The score of 20 is refused against 30 here and accepted on the next line with the
        // flag set.
        Assert.Equal((false, 30), (counter.SaveRecord(false), counter.GetRecord()));
        Assert.Equal((true, 20), (counter.SaveRecord(true), counter.GetRecord()));
    });

    [Fact]
    public void A_collected_item_counts_when_it_arrives_and_not_at_all_without_a_free_particle() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        var plate = Canvas.CreateOverlay("Canvas").AddRect("Plate").Node;
        var coin = plate.AddImage("ui/coin").UiRect;
        var counter = plate.Add(new ItemIndication
        {
            item = coin,
            text = plate.AddLabel("0", 40),
            particleSpawnPos = plate.AddChild("Spawn"),
            particles = [coin.Copy(plate).Inactive(), coin.Copy(plate).Inactive()],
            scaleDuration = 0.25f,
        });
        // Goes one past the number of particles: with two particles, the third item finds none
        // free and must not be counted.
        for (var count = 1; count <= counter.particles.Count + 1; count++)
            counter.CollectItem(count, particleActive: true);
        // After 0.9 seconds nothing has arrived, so the text still shows 0. After another second
        // both particles have, and it shows 2.
        world.Run(0.9f);
        Assert.Equal("0", counter.text!.Text);

        world.Run(1);
        Assert.Equal($"{counter.particles.Count}", counter.text.Text);
        Assert.True(counter.item.Node.LocalScale == Vec2.One);
    });

    [Theory]
    [InlineData(3, "start 0.0, 3 0.5, 2 1.5, 1 2.5, end 3.0")]
    [InlineData(0, "start 0.0, end 0.0")]
    public void The_countdown_reports_each_number_at_the_top_of_its_pop(int from, string expected) => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        var (countdown, events) = (Canvas.CreateOverlay("Canvas").AddCountdown(from), new List<string>());
        // The clock has already run while the home scene settled, so times are noted relative to
        // this moment.
        var began = Clock.Time;
        void Note(object what) => events.Add($"{what} {Clock.Time - began:0.0}");
        // The handlers are attached before counting starts, because the start is reported at 0.0.
        // Each number takes a second and is reported halfway through it, so 3 comes at 0.5 and the
        // end at 3.0.
        StartCountdown.OnStartCount += () => Note("start");
        StartCountdown.OnCurrentCount += number => Note(number);
        StartCountdown.OnEndCount += () => Note("end");

        countdown.StartCounting();
        world.Run(4);
        Assert.Equal(expected, string.Join(", ", events));
        Assert.False(countdown.countdownPanel.IsActive);
    });

    [Theory]
    [InlineData(0.3f, 0, 0, 0, 0.25f)]
    [InlineData(0.5f, 1, 0.7f, 0.12f, 0.92f)]
    public void A_thing_flies_to_its_counter_shrinking_and_is_gone_once_there(
        float seconds, float lead, float kept, float pop, float halfwaySize)
    {
        using var world = new TestWorld();
        var counter = new Node("Counter") { Position = (6, 3) }.Add(new InGameIndication());
        var coin = new Node("Coin") { Position = (0, -1) };
        var gone = 0;

        // The lead shifts the goal, so the coin ends at 6 + lead. In the second case the size
        // eases from 1 to 0.7, and the quadratic ease is a quarter done at half time: 1 - 0.3 *
        // 0.25 is about 0.92.
        counter.Collect(coin, new Flight(seconds, (lead, 0), kept, kept > 0 ? Ease.InQuad : null, pop), () => gone++);
        world.Run(seconds / 2);
        Assert.InRange(coin.Position.X, 0.5f, 5.5f + lead);
        Assert.Equal(halfwaySize, coin.LocalScale.X, 0.1f);
        // The extra 0.04 seconds carry the flight past its end but stay within the 0.12 second
        // pop. With a pop the coin is therefore not yet reported gone, and without one it is.
        world.Run(seconds / 2 + 0.04f);
        Assert.Equal((new Vec2(6 + lead, 3), pop > 0 ? 0 : 1), (coin.Position, gone));
        Assert.InRange(coin.LocalScale.X, 0, kept);

        world.Run(pop + 0.1f);
        Assert.Equal((Vec2.Zero, 1), (coin.LocalScale, gone));
    }
}
