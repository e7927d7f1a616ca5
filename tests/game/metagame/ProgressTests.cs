using static Bunting.Tests.Game.Metagame.SavedGame;

namespace Bunting.Tests.Game.Metagame;

public sealed class ProgressTests : IDisposable
{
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
            rewards.DoProgressReward(Scenes.Berries);
            Data.ResetGameCycleData();
            foreach (var scene in (Scenes[])[Scenes.Berries, Scenes.Berries, Scenes.Postcard, Scenes.CookingCake])
                rewards.DoProgressReward(scene);
            rewards.DoProgressReward(5);
            Data.Decorations[1].IncreaseCount(3);
            Assert.Equal(53, Find<GameCurrencyController>().DoFinalReward());
            world.Step(2);

            Prefs.Load(Runtime.Platform.Files);
            Assert.StartsWith(
                """{"GameData":{"GameProgress":25,"InternalGameCurrency":53,"SceneName":"DebugScene"},"Consumables":"""
                + """{"decorationCount":[{"groupId":""",
                Prefs.GetString("Progress"),
                StringComparison.Ordinal);
        });
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            Service<IProgressRewardService>().DoProgressReward(Scenes.Berries);
            Assert.Equal((35f, 53, 3), (Data.ProgressValue.Progress, Data.GameCurrency.Currency, Data.Decorations[1].Count));
        });
    }

    [Theory]
    [InlineData("""{"GameData":{"InternalGameCurrency":7}}""", 7, false)]
    [InlineData("""{"GameData":{"InternalGameCurr""", 0, true)]
    [InlineData("""{"GameData":null}""", 0, true)]
    [InlineData("""{"GameData":{"GameProgress":1e99}}""", 0, true)]
    [InlineData("""{"Consumables":{"decorationCount":[null]}}""", 0, true)]
    [InlineData("null", 0, true)]
    public void Any_stored_text_opens_the_game_and_a_damaged_one_is_kept_aside(string text, int coins, bool damaged)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path, before: () => Prefs.SetString("Progress", text));
            Service<ISaveLoadService>().SaveProgress();

            Assert.Equal(coins, Data.GameCurrency.Currency);
            Assert.Equal(damaged ? 1 : 0, world.TakeFaults().Count);
            Assert.Equal(damaged ? text : "", Prefs.GetString("Progress.damaged"));
        });
    }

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
            var tap = item.clickLogicGenerator.GetClickLogic(PriceSetter.PriceType.InternalCurrency, () => chosen++, 30)!;

            tap();
            tap();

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
            arch.SetDecoration(stock.TakeDataOfType(DecorationType.Arch4));
            stock.SaveProgressOnScene();

            Assert.Equal(DecorationType.Arch4, Decorated(DecorationGroup.Arch).Entity.Data.DecorationType);
            Assert.Equal(DecorationType.Surfboard1, Decorated(DecorationGroup.Surfboard).Entity.Data.DecorationType);

            File.WriteAllText(path + "/DecorationSceneDataSaveLoadData.dat", "garbled");
            Assert.Equal(DecorationType.Arch1, Decorated(DecorationGroup.Arch).Entity.Data.DecorationType);
            Assert.NotEmpty(world.TakeFaults());
        });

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
