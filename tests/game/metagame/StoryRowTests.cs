using Bunting.Game.Metagame.Maps;
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Tests.Game.Metagame;

/// <summary>
/// A map's story buttons, for as many stories as are built and for every count up to all that the map will carry, each
/// tried in its planned place as a stand-in.
/// </summary>
public sealed class StoryRowTests
{
    const float Smallest = 96;

    static readonly Rect OnScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// Where, in pixels from the top left, a landmark drawn as part of a larger picture stands in it: the lighthouse on the
    /// beach's far hills, the windmill on the park's.
    /// </summary>
    static readonly Dictionary<string, Rect> PartOf = new()
    {
        ["beach/scenery/far"] = Rect.FromCorners((125, 75), (177, 150)),
        ["park/scenery/far"] = Rect.FromCorners((768, 134), (816, 197)),
    };

    /// <summary>Pictures that a button may not hide, by the start of their names.</summary>
    [Theory]
    [InlineData(Scenes.FieldMap, 11,
        new[] { "scenery/sun", "park/map/kite", "park/decorations/arch", "park/map/pinata_tree", "park/scenery/far" })]
    [InlineData(Scenes.MapBeach, 9, new[] { "scenery/sun", "beach/scenery/far" })]
    [InlineData(Scenes.MapForest, 7, new[] { "scenery/sun" })]
    [InlineData(Scenes.ShipMap, 7, new[] { "ship/map/", "ship/decorations/", "ship/scenery/pennant" })]
    public void Every_story_has_a_button_of_its_own_that_hides_no_landmark(
        Scenes map, int stories, string[] landmarks) =>
        Isolated.Run(() => Visit.To(map, 0, play =>
        {
            Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is BeginMapMission, seconds: 60));
            play.Hand.Wait(1);
            var rows = Eyes.Find<StoryRows>()!;
            Assert.Equal(stories, rows.stories.Count);

            Assert.True(play.Hand.WaitUntil(
                () => Eyes.FindAll<MiniGameButtonProgress>().TrueForAll(story => story.Node.LocalScale.X > 0.99f)));
            var built = Eyes.FindAll<MiniGameButtonProgress>().Select(story => Eyes.BoxOf(story.Node)!.Value).ToList();
            var planned = Enumerable.Range(1, stories).Select(count =>
            {
                var (size, centres) = rows.Lay(count);
                return centres.ConvertAll(centre => StoryRows.Picture(centre, size));
            });
            var hidden = LandmarkPixels(landmarks);
            var back = Eyes.BoxOf(Eyes.Find<GoToSceneButton>()!.Node)!.Value;
            var coins = Eyes.BoxOf(Eyes.Find<CurrencyTableController>()!.Node)!.Value;

            foreach (var buttons in planned.Prepend(built))
            {
                var where = $"{buttons.Count} buttons: {string.Join(", ", buttons)}";
                Assert.All(buttons, button =>
                {
                    Assert.True(button.Width >= Smallest && button.Height >= Smallest, where);
                    Assert.True(OnScreen.Contains(button.Min) && OnScreen.Contains(button.Max), where);
                    Assert.False(StoryRows.HitArea(button).Overlaps(back.Inflated(ControlBuilders.HitPadding)), where);
                    Assert.False(button.Overlaps(coins), where);
                    Assert.False(hidden.Exists(pixel => Within(button, pixel)), $"{button} hides a landmark; {where}");
                });
                var hits = buttons.ConvertAll(StoryRows.HitArea);
                Assert.False(hits.Where((hit, i) => hits.Skip(i + 1).Any(hit.Overlaps)).Any(), where);
            }
        }));

    /// <summary>The pixels where a landmark shows plainly, with the story buttons out of the way.</summary>
    static List<Vec2> LandmarkPixels(string[] landmarks)
    {
        var stories = Eyes.FindAll<MiniGameButtonProgress>().ConvertAll(story => story.Node);
        static bool Named(SpriteRenderer picture, string name) =>
            Eyes.PictureOf(picture.Node)?.StartsWith(name, StringComparison.Ordinal) == true;
        List<SpriteRenderer> Shown(string name) => Eyes.FindAll<SpriteRenderer>().FindAll(picture => Named(picture, name));
        Assert.All(landmarks, name => Assert.NotEmpty(Shown(name)));

        stories.ForEach(story => story.SetActive(false));
        using var with = Snapshot.Take();
        List<Vec2> pixels = [];

        // A landmark of its own counts wherever it shows; one drawn in a larger picture only where it stands in that.
        foreach (var (pictures, window) in landmarks.GroupBy(PartOf.ContainsKey).Select(kind => kind.Key
            ? kind.Select(name => (Shown(name), (Rect?)PartOf[name]))
            : [([.. kind.SelectMany(Shown)], (Rect?)null)]).SelectMany(each => each))
        {
            pictures.ForEach(picture => picture.Enabled = false);
            using var without = Snapshot.Take();
            pictures.ForEach(picture => picture.Enabled = true);
            pixels.AddRange(
                from x in Enumerable.Range(0, Screen.Width)
                from row in Enumerable.Range(0, Screen.Height)
                where window?.Contains((x, row)) != false && Differ(with.ColorAt(x, row), without.ColorAt(x, row))
                select new Vec2(x + 0.5f, Screen.Height - row - 0.5f));
        }
        stories.ForEach(story => story.SetActive(true));
        return pixels;
    }

    /// <summary>Plainly, not as a faint glow round it.</summary>
    static bool Differ(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > 0.12f;

    /// <summary>Within the round picture of a button.</summary>
    static bool Within(Rect button, Vec2 pixel) => (pixel - button.Center).Length <= button.Width / 2;
}
