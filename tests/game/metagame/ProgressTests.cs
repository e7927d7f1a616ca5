/*
 * Checks how birthday progress, coins, owned decorations and saved files are earned, capped,
 * stored and read back. Launch starts a game on the test's own folder, and the helpers Data,
 * Service and Find reach into the game that is running. A second Isolated.Run on the same folder
 * stands for a restart: what it finds must have come through the files. Tests of damage therefore
 * write good saves first or plant a bad text before the launch, and then look at the values, the
 * logged faults and the copies set aside.
 */
using Assets.Game.Scripts.Game.Data;
using System.Text.Json.Nodes;
using Bunting.Game.Stories.Shared.Racing;
using Game.Stories.CookingCake.Data.CakeBuffer;
using Stories.Childrens.Boat.FlagDesign;
using Stories.Childrens.Boat.FlagDesign.Flag;
using static Bunting.Tests.Game.Metagame.SavedGame;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Bunting.Tests.Game.Metagame;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// The maps whose whole-birthday totals are compared to find the fullest.
    /// </summary>
    static readonly Scenes[] Maps = [Scenes.FieldMap, Scenes.MapBeach, Scenes.MapForest, Scenes.ShipMap];

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case finds the saves of
    /// another; Dispose lets go of the folder afterwards.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_share_is_paid_once_a_birthday_and_what_was_earned_survives_a_crash()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            var rewards = Service<IProgressRewardService>();
            // Paid before the reset, this share belongs to an earlier birthday. The reset must
            // clear the progress and let Berries pay again below.
            rewards.DoProgressReward(Scenes.Berries);
            Data.ResetGameCycleData();
            // Berries stands here twice and must pay once. The restart below shows its share to be
            // 10, which leaves 10 for the other two scenes together, as the 5 added next brings
            // the bar to 25.
            foreach (var scene in (Scenes[])[Scenes.Berries, Scenes.Berries, Scenes.Postcard, Scenes.CookingCake])
                rewards.DoProgressReward(scene);
            rewards.DoProgressReward(5);
            Data.Decorations[1].IncreaseCount(3);
            Assert.Equal(28, Find<GameCurrencyController>().DoFinalReward());
            // The steps give the game time to write its saves before they are read.
            world.Step(2);

            // Reading the settings again from the platform's files makes the next check look at
            // what was written, not at what memory still holds.
            Prefs.Load(Runtime.Platform.Files);
            Assert.StartsWith(
                """{"GameData":{"GameProgress":25,"InternalGameCurrency":28,"SceneName":"DebugScene"},"Consumables":"""
                + """{"decorationCount":[{"groupId":""",
                Prefs.GetString("Progress"),
                StringComparison.Ordinal);
        });
        // A new launch on the same folder: the stored 25 and the Berries share of 10 make 35,
        // while the coins and the decoration count come back unchanged.
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            Service<IProgressRewardService>().DoProgressReward(Scenes.Berries);
            Assert.Equal((35f, 28, 3), (Data.ProgressValue.Progress, Data.GameCurrency.Currency, Data.Decorations[1].Count));
        });
    }

    [Fact]
    public void A_birthday_earns_up_to_the_full_bar_and_the_gifts_pay_no_more_than_a_full_birthday()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // The text is planted before the game starts, because the progress is read during the
            // launch.
            using var world = Launch(path, before: () => Prefs.SetString("Progress", """{"GameData":{"GameProgress":900}}"""));
            var full = Data.GameProgressData.MaxProgress;
            // A stored 900 lies beyond the bar and is brought down to its end, without a fault
            // being logged.
            Assert.Equal(full, Data.ProgressValue.Progress);
            Assert.Empty(world.TakeFaults());

            Data.ResetGameCycleData();
            var rewards = Service<IProgressRewardService>();
            // Rewarding every scene there is, and then a whole bar on top, pushes well past the
            // maximum, so the cap is sure to be reached.
            foreach (var scene in Enum.GetValues<Scenes>())
                rewards.DoProgressReward(scene);
            rewards.DoProgressReward(full);
            Assert.Equal(full, Data.ProgressValue.Progress);
            // The gifts are worth what the bar holds, so progress cut off at the cap earns nothing
            // extra.
            Assert.Equal(Data.InternalCurrencyRewardsData.FullCycleReward, Find<GameCurrencyController>().DoFinalReward());
        });
    }

    /// <summary>Every story that a map offers played once, with its rarest choices.</summary>
    [Theory]
    [InlineData(Scenes.FieldMap)]
    [InlineData(Scenes.MapBeach)]
    [InlineData(Scenes.MapForest)]
    [InlineData(Scenes.ShipMap)]
    public void A_whole_birthday_on_any_map_reaches_the_highest_level_and_the_fullest_fills_the_bar(Scenes map)
    {
        // No game is launched here: the economy is defined by hand and the levels are read
        // straight from the assets.
        Economy.Define();
        var levels = DataAssets.Load<GameProgressData>(GameProgressData.Path)!;
        var whole = Economy.WholeBirthday(map);
        // The lower bound makes the highest level reachable on this map; the upper one means that
        // no share is lost at the end of the bar.
        Assert.InRange(whole, levels.HighProgress, levels.MaxProgress);
        // The largest total equals the maximum exactly, so at least one map can fill the bar.
        Assert.Equal(levels.MaxProgress, Maps.Max(Economy.WholeBirthday));
    }

    /// <summary>
    /// A value that cannot be costs only itself: the rest is kept, the value becomes the nearest that can be, with a warning,
    /// and the text as it was is kept aside. Only a text that is no record at all is an error, and starts anew.
    /// </summary>
    [Theory]
    [InlineData("""{"GameData":{"InternalGameCurrency":7}}""", 7, 0, "")]
    [InlineData("""{"GameData":{"InternalGameCurr""", 0, 0, "unreadable")]
    [InlineData("null", 0, 0, "unreadable")]
    [InlineData("""{"GameData":null,"Consumables":{"giftCount":[{"id":2,"count":3}]}}""", 0, 3, "mended")]
    [InlineData("""{"GameData":{"GameProgress":1e99,"InternalGameCurrency":7}}""", 7, 0, "mended")]
    [InlineData("""{"GameData":{"InternalGameCurrency":-7},"Consumables":{"giftCount":[{"id":2,"count":3}]}}""", 0, 3, "mended")]
    [InlineData("""{"GameData":{"InternalGameCurrency":"12"},"Consumables":{"decorationCount":[null]}}""", 12, 0, "mended")]
    [InlineData("""{"GameData":{"InternalGameCurrency":40},"Consumables":{"giftCount":[{"id":2,"count":1.6},{"count":4}]}}""",
        40, 2, "mended")]
    [InlineData("""{"GameData":{"InternalGameCurrency":40},"Consumables":"""
        + """{"giftCount":[{"id":2,"count":"3"},{"id":3,"count":-2}]}}""", 40, 3, "mended")]
    public void Any_stored_text_opens_the_game_keeping_what_reads_and_each_damaged_one_is_kept_aside(
        string text, int coins, int gifts, string damage)
    {
        var path = folder.Path;
        // The same text is planted twice in one folder. The second copy must go under a new name
        // and leave the first as it was.
        foreach (var aside in (string[])["Progress.damaged", "Progress.damaged.2"])
        {
            Isolated.Run(() =>
            {
                List<string> warnings = [];
                // Subscribed before the launch, as the warnings arise while the progress is read.
                Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
                using var world = Launch(path, before: () => Prefs.SetString("Progress", text));
                // The sum shows which entries survived: a count of 1.6 becomes 2 while the entry
                // without an id adds nothing, and "3" beside -2 gives 3 + 0.
                var owned = Service<PlayerProgressService>().Progress.Consumables.giftCount.Sum(entry => entry.count);
                // Saving overwrites the planted text with the mended record, so afterwards the
                // original can be found in the copies alone.
                Service<ISaveLoadService>().SaveProgress();
                world.Step(2);

                Assert.Equal((coins, gifts), (Data.GameCurrency.Currency, owned));
                // An unreadable text gives one fault and no warning, a mended one a warning and no
                // fault, and a sound one neither.
                Assert.Equal(
                    (damage == "unreadable" ? 1 : 0, damage == "mended"),
                    (world.TakeFaults().Count, warnings.Any(line => line.Contains("saved progress", StringComparison.Ordinal))));
                // In the first pass both keys are the same, so the text is compared with itself;
                // in the second they are two separate copies. A sound text leaves both keys empty.
                string[] kept = damage != "" ? [text, text] : ["", ""];
                Assert.Equal(kept, (string[])[Prefs.GetString("Progress.damaged"), Prefs.GetString(aside)]);
            });
        }
    }

    [Fact]
    public void A_look_for_sale_saved_with_fewer_than_none_counts_none_and_opens_once_paid_for()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // The doubled dollar sign makes single braces plain JSON, so just the two ids in
            // double braces are filled in.
            var counts = $$"""[{"id":{{(int)DecorationType.Arch4}},"count":-5},{"id":{{(int)DecorationType.Arch1}},"count":-3}]""";
            using var world = Launch(path, before: () => Prefs.SetString("Progress", """{"Consumables":{"decorationCount":""" + counts + "}}"));
            var (bought, free) = (Owned(DecorationType.Arch4), Owned(DecorationType.Arch1));
            // The test rests on this difference: one look is sold for coins, the other is free
            // from the start.
            Assert.Equal((ConsumableAccess.InternalCurrency, ConsumableAccess.Default), (bought.ConsumableAccess, free.ConsumableAccess));

            // Choosing a free look spends one, so only there is a count below none one that play makes.
            Assert.Equal((0, true, -3), (bought.Count, bought.MustBeBought, free.Count));
            // Counted up from none, one purchase is enough to open the look. Counted from the
            // stored -5 it would reach -4, and the buyer would still find it locked.
            bought.IncreaseCount(1);
            Assert.False(bought.MustBeBought);
            Assert.Empty(world.TakeFaults());
        });

        // Single throws unless exactly one owned entry has this look, so a missing or doubled one
        // shows up here.
        static DecorationData Owned(DecorationType look) => Data.Decorations.Single(owned => owned.Data.DecorationType == look).Data;
    }

    [Fact]
    public void Coins_stop_at_the_largest_whole_number_and_the_counter_shows_every_figure() => Isolated.Run(() =>
    {
        using var world = Launch(folder.Path);
        var (coins, counter) = (Find<GameCurrencyController>(), Find<CurrencyTableController>());
        // The second step would overflow and wrap to a negative number if it were simply added.
        // Taking away -5 is a gain in disguise and must stop at the same limit.
        coins.IncreaseCurrency(int.MaxValue - 1).IncreaseCurrency(5).DecreaseCurrency(-5);
        // The counter takes its duration to run up to the new amount; half a second more makes
        // sure that it has arrived.
        world.Run(CurrencyTableController.Duration + 0.5f);

        Assert.Equal((int.MaxValue, "2147483647"), (coins.Currency, counter.currencyText.Text));
    });

    [Theory]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("foreign")]
    public void Over_damaged_saves_the_game_opens_the_scenes_that_read_them_and_keeps_each_file_aside(string damage)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // The first launch fills the four files with real saves, so that the damage is done to
            // genuine content.
            using var world = Launch(path);
            Data.GameCurrency.IncreaseCurrency(40);
            Service<ISaveLoadService>().SaveProgress();
            SaveLoadService.SaveData(new SceneData(nameof(Scenes.MapBeach)));
            SaveLoadService.SaveData(new DecorationSceneData(
                [new(DecorationGroup.Arch, DecorationSubGroup.None, DecorationType.Arch4)]));
            CakeBuffer.SaveCakeData(new CakeSaveData { cakeId = 1 });
            world.Step(2);
        });
        // The order matters twice: foreign damage gives each file the content of the next one, and
        // the faults are later compared in this same order.
        string[] files = [Prefs.FileName, "DecorationSceneDataSaveLoadData.dat", "SceneNameSaveLoadData.dat", "CakeData.dat"];
        var saved = files.Select(file => File.ReadAllBytes(Path.Combine(path, file))).ToList();
        // The remainder wraps round, so the last file receives the content of the first.
        var damaged = saved.Select((bytes, i) => Damaged(bytes, damage, other: saved[(i + 1) % saved.Count])).ToList();
        files.Zip(damaged).ToList().ForEach(pair => File.WriteAllBytes(Path.Combine(path, pair.First), pair.Second));

        Isolated.Run(() =>
        {
            using var world = Launch(path);
            world.Run(5);
            // Each save is read by the scene that needs it, so the game has to visit them before
            // the faults can be counted.
            world.Travel(Scenes.FieldMap);
            world.Travel(Scenes.CookingCake);
            world.Travel(Scenes.CongratsCakePark);

            // The settings were read, and their damage logged, as the platform was made.
            Assert.Equal(0, Data.GameCurrency.Currency);
            // The settings file is left out of the comparison. For the others there must be one
            // fault each, in the order of the list; Single throws if a fault names none of the
            // files or more than one.
            Assert.Equal(files[1..], world.TakeFaults().Select(fault => files.Single(fault.Contains)));
        });
        // The copy must hold the damaged bytes exactly as found, not a mended or shortened
        // version.
        Assert.All(files.Zip(damaged), pair =>
            Assert.Equal(pair.Second, File.ReadAllBytes(Path.Combine(path, pair.First + ".damaged"))));
    }

    /// <summary>Every setting but the progress, the stories' among them, stored as the wrong kind of value.</summary>
    [Fact]
    public void Over_settings_of_the_wrong_kind_the_game_keeps_the_progress_and_opens_the_stories_that_read_them()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            Data.GameCurrency.IncreaseCurrency(40);
            Service<ISaveLoadService>().SaveProgress();
            // The choice of a flag and of a ship puts the stories' own settings among those to be
            // spoiled.
            FlagLoader.Save(ItemType.Flag, 2);
            VehiclesBuffer.SaveSelectedVehicle(RaceVehicles.Ships.Vehicles[1]);
            world.Step(2);
        });
        var settings = Path.Combine(path, Prefs.FileName);
        var stored = JsonNode.Parse(File.ReadAllText(settings))!.AsObject();
        // Progress is left out because it must come through untouched while everything around it
        // is spoiled.
        var mistyped = stored.Where(entry => entry.Key != "Progress").Select(entry => entry.Key).ToList();
        // Makes sure that the ship's setting was really stored; otherwise the racing menu would
        // open over nothing damaged.
        Assert.Contains(VehiclesBuffer.VehicleKey, mistyped);
        // Replaces each entry by a bare string: the text of its whole number where it has one,
        // else "0". The flag entry that holds 2 becomes the string "2".
        mistyped.ForEach(key => stored[key] = stored[key]!["int"]?.ToJsonString() ?? "0");
        File.WriteAllText(settings, stored.ToJsonString());

        Isolated.Run(() =>
        {
            // The settings were read, and each entry's damage logged, as the platform was made.
            using var world = Launch(path);
            world.Run(5);
            world.Travel(Scenes.FlagDesign);
            world.Travel(Scenes.ShipRacingMenu);

            // The coins are part of the progress, so damage to the settings beside it must not
            // cost any.
            Assert.Equal(40, Data.GameCurrency.Currency);
            // Some are written afresh as the game starts; the stories' wait for the child's next choice.
            Assert.All(mistyped, key => Assert.True(Prefs.HasKey(key + ".damaged"), key));
            Assert.Equal((false, false), (Prefs.HasKey("FlagDesignFlag"), Prefs.HasKey(VehiclesBuffer.VehicleKey)));
            // The copy keeps the entry in its JSON form, so the quotation marks belong to the
            // stored text.
            Assert.Equal("\"2\"", Prefs.GetString("FlagDesignFlag.damaged"));
        });
    }

    /// <summary>
    /// With 9 bytes, "cut" keeps the first 4 and "garbled" alters those at 4 and 5, leaving the
    /// length and both ends intact; XOR with a number other than zero changes every byte it meets.
    /// Anything else is replaced by the other file's content.
    /// </summary>
    static byte[] Damaged(byte[] bytes, string damage, byte[] other) => damage switch
    {
        "cut" => bytes[..(bytes.Length / 2)],
        "garbled" => [.. bytes.Select((b, i) => i > bytes.Length / 3 && i < bytes.Length * 2 / 3 ? (byte)(b ^ 0xA5) : b)],
        _ => other,
    };

    /// <summary>
    /// The price is 30. With 29 coins neither tap does anything; with 70 the first pays and the
    /// second is free, leaving 40 and not 10, while the choice is made both times.
    /// </summary>
    [Theory]
    [InlineData(29, 29, 0)]
    [InlineData(30, 0, 2)]
    [InlineData(70, 40, 2)]
    public void Two_taps_on_a_priced_item_pay_at_most_once(int coins, int left, int choices)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            Data.GameCurrency.IncreaseCurrency(coins);
            var item = Show(stage => stage.Canvas.AddImage("ui/card").AddShopItem());
            item.Init(PriceSetter.PriceType.InternalCurrency, 30, "4");
            var chosen = 0;
            // Both taps use the same click logic, made before anything was paid, so it has to
            // notice by itself that the item has been bought meanwhile.
            var tap = item.clickLogicGenerator.GetClickLogic(PriceSetter.PriceType.InternalCurrency, () => chosen++, 30)!;

            tap();
            tap();

            // The purchase is remembered under the id given to Init, and is there just when
            // something was paid.
            Assert.Equal((left, choices, choices > 0), (Data.GameCurrency.Currency, chosen, Prefs.HasKey("ShopItem - 4")));
        });
    }

    [Fact]
    public void The_layout_dresses_its_own_map_and_a_foreign_or_damaged_one_leaves_the_default_look()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            var (stock, arch) = Decorated(DecorationGroup.Arch);
            // Dresses the arch in a look other than its default and stores the layout, so that the
            // next loads have something to show.
            arch.SetDecoration(stock.TakeDataOfType(DecorationType.Arch4));
            stock.SaveProgressOnScene();

            // Decorated builds a new entity each time, so this look can come from the stored
            // layout alone.
            Assert.Equal(DecorationType.Arch4, Decorated(DecorationGroup.Arch).Entity.Data.DecorationType);
            // The layout holds an arch and no surfboard, so the surfboard finds nothing meant for
            // it and keeps its first look.
            Assert.Equal(DecorationType.Surfboard1, Decorated(DecorationGroup.Surfboard).Entity.Data.DecorationType);

            // The file is spoiled while the game runs; as the next load reads it again, the arch
            // falls back to its default and a fault is logged.
            File.WriteAllText(path + "/DecorationSceneDataSaveLoadData.dat", "garbled");
            Assert.Equal(DecorationType.Arch1, Decorated(DecorationGroup.Arch).Entity.Data.DecorationType);
            Assert.NotEmpty(world.TakeFaults());
        });

        // Builds a controller with a single entity of the group and loads the stored layout into
        // it. The entity is returned as well, because the load changes that same object and the
        // tests read the look from it.
        static (DecorationController Stock, DecorationEntity Entity) Decorated(DecorationGroup group)
        {
            var entity = new DecorationEntity(group, DecorationSubGroup.None);
            var stock = Show(stage => stage.Bind(new DecorationController
            {
                decorationGroupEntities = [stage.Add(new DecorationGroupEntity { decorationEntities = [entity] })],
            }));
            return (stock.LoadProgressOnScene(), entity);
        }
    }
}
