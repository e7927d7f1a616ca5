/*
 * Checks the cakes that are rebuilt from saved records, the file those records are kept in, and
 * the flames of the candles. Record writes a cake type and its steps, and the loader made by Start
 * replays them into a cake, or gives null when it cannot. AssertFinished then looks over a
 * complete cake. Every test needs the game running, so Start opens the main menu before it adds a
 * loader of its own.
 */
using System.Text;
using Bunting.Tools.Runs;
using Game.Stories.CookingCake.Cakes;
using Game.Stories.CookingCake.Data.CakeBuffer;
using static Game.Stories.CookingCake.Cakes.RecipeAction;

namespace Bunting.Tests.Game.Stories.Shared;

public sealed class CakeTests
{
    /// <summary>
    /// Builds one cake for each choice number of each type, using that number in all the ingredient
    /// lists at once. Choice 2 takes the third layer, cream, decoration and topper, so the lists
    /// must be at least as long as the list of layers.
    /// </summary>
    [Fact]
    public void Every_ingredient_of_every_type_has_its_picture_and_fits_the_recipe() => Isolated.Run(() =>
    {
        using var run = Start(out var loader);
        foreach (var type in loader.possibleCakeTypes.AllObjects)
        {
            var (layers, creams, decorations, toppers) = type.Ingredients;
            for (var choice = 0; choice < layers.AllObjects.Count; choice++)
            {
                var ids = new Dictionary<RecipeAction, int>
                {
                    [BuildLayer] = layers.AllObjects[choice].ID,
                    [SetCream] = creams.AllObjects[choice].ID,
                    [PlaceDecoration] = decorations.AllObjects[choice].ID,
                    [PlaceFinalDecoration] = toppers.AllObjects[choice].ID,
                };
                // The recipe gives the order of the steps and the table above the ingredient for
                // each. Candles are not part of any recipe, so they are added as the last step.
                var steps = type.Template.Recipe.recipeSequence.Select(action => (action, ids[action]));
                AssertFinished(loader.InstantiateCake(Record(type.ID, [.. steps, (PlaceCandles, choice)]))!);
            }
        }
        Assert.All(Bakery.ReadyMade(), cake => AssertFinished(cake.Copy()));
    });

    [Fact]
    public void Every_type_starts_blank_with_six_dark_candles_and_offers_different_choices_at_each_step() => Isolated.Run(() =>
    {
        using var run = Start(out var loader);
        var types = loader.possibleCakeTypes.AllObjects;
        Assert.True(types.Count >= 4);
        Assert.Contains(types, type => type.PriceType == PriceSetter.PriceType.Free);
        foreach (var type in types)
        {
            var recipe = type.Template.Recipe.recipeSequence;
            Assert.Equal(BuildLayer, recipe[0]);
            Assert.DoesNotContain(PlaceCandles, recipe);

            // A record without steps gives the bare cake, before anything has been put on it.
            var blank = loader.InstantiateCake(Record(type.ID))!;
            Assert.Equal(6, blank.Candles.Candles.Count);
            Assert.All(blank.Candles.Candles, candle => Assert.False(candle.FireIsOn));
            // Parts may exist already, but any that has a picture must be fully transparent.
            Assert.DoesNotContain(blank.Node.GetAllInChildren<SpriteRenderer>(), part => part.Sprite != null && part.Color.A > 0);

            var (layers, creams, decorations, toppers) = type.Ingredients;
            // Counts choices by what the child can tell apart, not by ID: layers by picture and
            // colour, creams by colour alone, the rest by picture name.
            int[] choices =
            [
                layers.AllObjects.DistinctBy(layer => (layer.LayerSprite.Name, layer.Color)).Count(),
                creams.AllObjects.DistinctBy(cream => cream.CreamColor).Count(),
                decorations.AllObjects.DistinctBy(decoration => decoration.DecorationOnPanel.Name).Count(),
                toppers.AllObjects.DistinctBy(topper => topper.SpriteOnPanel.Name).Count(),
                loader.possibleCakeCandles.AllObjects.DistinctBy(candle => candle.CandleSprite.Name).Count(),
            ];
            Assert.All(choices, different => Assert.True(different >= 4, $"{type.ID}: {string.Join(' ', choices)}"));
        }
    });

    [Fact]
    public void A_record_that_cannot_be_replayed_gives_no_cake_and_leaves_nothing_behind() => Isolated.Run(() =>
    {
        using var run = Start(out var loader);
        // In order: no record, an unknown cake type, an unknown cream after a good layer, four
        // layers in a row, and an action number that cannot be replayed.
        CakeSaveData?[] records =
        [
            null,
            Record(99),
            Record(0, (BuildLayer, 0), (SetCream, 99)),
            Record(0, (BuildLayer, 0), (BuildLayer, 0), (BuildLayer, 0), (BuildLayer, 0)),
            Record(0, ((RecipeAction)7, 0)),
        ];

        Assert.All(records, record => Assert.Null(loader.InstantiateCake(record)));
        // Some records fail after a good first step, so a half-built cake must not stay under the
        // loader either.
        Assert.Empty(loader.Node.Children);
    });

    [Fact]
    public void The_file_keeps_its_class_names_and_anything_else_in_it_is_no_cake() => Isolated.Run(() =>
    {
        using var run = Start(out _);
        var path = Runtime.Platform.Files.DataFolder + "/CakeData.dat";
        CakeBuffer.SaveCakeData(Record(1, (BuildLayer, 2)));
        var whole = File.ReadAllBytes(path);
        // Latin-1 turns every byte into one character and back again, so the binary file can be
        // searched and changed as text without harming the other bytes.
        var text = Encoding.Latin1.GetString(whole);
        Assert.Contains("Game.Stories.CookingCake.Data.CakeBuffer.CakeSaveData", text);
        Assert.Contains("Game.Stories.CookingCake.Data.CakeBuffer.RecipeActionBuffer, Assembly-CSharp, Version=0.0.0.0", text);
        Assert.Contains("Game.Stories.CookingCake.Cakes.RecipeAction", text);
        // Shows that the whole file loads, so the nulls below come from the damage.
        Assert.NotNull(CakeBuffer.LoadCakeData());

        // The new name is as long as the old one, so the layout of the file stays intact and only
        // the class name is wrong.
        var renamed = Encoding.Latin1.GetBytes(text.Replace("CakeSaveData", "CakeEvilData"));
        // Three kinds of damage: the last 20 bytes missing, an empty file and a foreign class
        // name. Each must give null and not throw.
        foreach (var damaged in (byte[][])[whole[..^20], [], renamed])
        {
            File.WriteAllBytes(path, damaged);
            Assert.Null(CakeBuffer.LoadCakeData());
        }
    });

    [Fact]
    public void A_flame_survives_a_breath_unless_it_is_blown_out() => Isolated.Run(() =>
    {
        using var run = Start(out _);
        var candles = Bakery.ReadyMade()[0].Copy().Candles;
        candles.SetFireCandles();

        // Both flames get the same breath, but only the second call passes a delay, and that is
        // what puts its candle out.
        candles.Candles[0].CandleFire.OnBlowFire(0.5f);
        candles.Candles[1].CandleFire.OnBlowFire(0.5f, delay: 0.25f);
        // Stops at 0.2 seconds, short of the 0.25 delay, so all six must still burn here.
        run.Run(0.2);
        Assert.All(candles.Candles, candle => Assert.True(candle.FireIsOn));
        run.Run(1);

        Assert.Equal([true, false, true, true, true, true], candles.Candles.Select(candle => candle.FireIsOn));
        // The flame that survived must stand upright again. The difference of angles is used so
        // that a full turn counts as zero.
        Assert.Equal(0, Mathx.DeltaAngle(0, candles.Candles[0].CandleFire.Node.LocalAngle), tolerance: 0.01);
    });

    /// <summary>
    /// The caller disposes the run. The loader sits on a new node of its own, so whatever it leaves
    /// behind can be seen among that node's children.
    /// </summary>
    static GameRun Start(out CakeRecipeLoader loader)
    {
        var run = Visit.Open(Scenes.MainMenu, out _);
        loader = new Node("Loader").Add(new CakeRecipeLoader());
        return run;
    }

    static void AssertFinished(Cake cake)
    {
        Assert.Equal(6, cake.Candles.Candles.Count(candle => !candle.FireIsOn));
        Assert.All(cake.cakeLayers, layer => Assert.True(layer.Node.ActiveSelf && layer.creamSprite.Color.A == 1));
        // Inactive parts are checked too, since their pictures may be needed later. Parts with
        // CandleFireSmoke are left out of the picture check.
        var parts = cake.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Where(part => part.Get<CandleFireSmoke>() == null);
        Assert.All(parts, part => Assert.True(part.Sprite is { IsMissing: false }, part.Sprite?.Name));
    }

    /// <summary>
    /// Steps are stored in the order given, which is the order of replay. Nothing is checked here,
    /// so impossible records can be made on purpose.
    /// </summary>
    static CakeSaveData Record(int type, params (RecipeAction Action, int Id)[] steps)
    {
        var record = new CakeSaveData { cakeId = type };
        foreach (var (action, id) in steps)
            record.Add(action, id);
        return record;
    }
}
