/*
 * Plays the map decoration shop through simulated input and checks purchases, scenery, progress
 * and the saved layout. OnMap starts a game run on a map, waits for it to settle, hands a Hand to
 * the test and finally compares the number of faults. Tests usually open a group's panel, tap a
 * card, and read the result through Worn, which looks at the pictures on the scenery and not at
 * saved data. A restart is played as two Isolated.Run calls on one save folder, so the second sees
 * only what the first wrote there.
 */
using Bunting.Game.Metagame.Decorations;
using Bunting.Tools.Players;
using Bunting.Tools.Players.Metagame;
using Bunting.Tools.Runs;
using Game.Scripts.Additions.SaveLoadService;
using static Bunting.Tests.Game.Metagame.SavedGame;
using static Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor.DecorationGroup;
using static Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor.DecorationType;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Bunting.Tests.Game.Metagame;

public sealed class DecorationTests
{
    const string LayoutFile = "DecorationSceneDataSaveLoadData.dat";

    /// <summary>
    /// Looked up again at every use, because the controller belongs to the running map; it is valid
    /// only inside OnMap.
    /// </summary>
    static DecorationController Stock => Eyes.Find<DecorationController>()!;

    [Fact]
    public void A_look_is_bought_with_one_tap_put_up_with_the_next_and_both_survive_a_restart()
    {
        using var folder = new TempFolder();
        var saves = folder.Path;
        Isolated.Run(() => OnMap(Scenes.FieldMap, saves, hand =>
        {
            Open(hand, Arch);
            var castle = CardOf(Arch5);
            // One coin short of the price, so the tap below must neither buy the look nor take any
            // money.
            Data.GameCurrency.IncreaseCurrency(castle.Look.Cost - 1);
            Tap(hand, castle);
            Assert.Equal((true, castle.Look.Cost - 1), (castle.costObj.IsActive, Data.GameCurrency.Currency));

            // Four more coins make the price plus 3, so a purchase leaves exactly 3.
            Data.GameCurrency.IncreaseCurrency(4);
            Tap(hand, castle);
            Assert.Equal((true, "x1", 3), (castle.countObj.IsActive, castle.countText.Text, Data.GameCurrency.Currency));
            // Buying only adds the look to the stock; the arch wears its first look until the next
            // tap.
            Assert.Equal([Arch1], Worn(Arch));

            Tap(hand, castle);
            Assert.False(Shopping.IsPanelOpen);
        }));
        // A new run on the same folder stands for the restart.
        Isolated.Run(() => OnMap(Scenes.FieldMap, saves, hand =>
        {
            Open(hand, Arch);
            Assert.Equal([Arch5], Worn(Arch));
            // Putting the look up used the one that was owned, so its card shows a price again,
            // while the 3 coins are kept.
            Assert.Equal((true, 3), (CardOf(Arch5).costObj.IsActive, Data.GameCurrency.Currency));
        }));
    }

    [Fact]
    public void A_map_pays_no_more_than_the_highest_level_chosen_and_nothing_for_the_look_it_wears() => Isolated.Run(() =>
        OnMap(Scenes.FieldMap, null, hand =>
        {
            var levels = Data.GameProgressData;
            (DecorationGroup, DecorationType, float)[] choices =
            [
                (Arch, Arch1, 0), (Arch, Arch2, levels.DefaultReward), (Column, Column3, levels.MiddleReward),
                (Column, Column2, levels.MiddleReward), (Arch, Arch3, levels.HighReward),
            ];
            // The number in each choice is the map's total progress after it, not an amount added.
            // The second middle look therefore leaves the total at MiddleReward, and the high one
            // lifts it to HighReward. Arch1 is already worn, so tapping it earns nothing and
            // leaves the panel open.
            foreach (var (group, look, progress) in choices)
            {
                Open(hand, group);
                Tap(hand, CardOf(look));
                Assert.Equal((progress, look == Arch1), (Data.ProgressValue.Progress, Shopping.IsPanelOpen));
            }
        }));

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.2)]
    [InlineData(0.4)]
    [InlineData(-0.1)]
    public void A_choice_goes_to_its_own_scenery_when_another_group_is_opened_at_that_moment(double secondsLater) =>
        Isolated.Run(() =>
            OnMap(Scenes.FieldMap, null, hand =>
            {
                Open(hand, Arch);
                var (card, group) = (CardOf(Arch2).Node, ButtonOf(Column).Node);
                // The sign sets the order: 0.05 taps the card and then the other group's button,
                // while -0.1 taps the button first and the card a tenth of a second later.
                var (first, second) = secondsLater > 0 ? (card, group) : (group, card);
                Click(first);
                hand.Wait(Math.Abs(secondsLater));
                Click(second);
                hand.Wait(2);

                // Arch2 must land on the arch and leave the column in its first look, although the
                // column's panel was being opened.
                Assert.Equal([Arch2, Column1], [.. Worn(Arch), .. Worn(Column)]);
                Assert.Equal([Arch2], Data.Decorations.Where(owned => owned.Count != 0)
                    .Select(owned => owned.Data.DecorationType));
                // Reads the stored layout back, since scenery and save could disagree after
                // crossed taps.
                Assert.Equal(Arch2, SaveLoadService.LoadData(new DecorationSceneData()).TakeDataOfGroup(Arch)!.decorationType);

                // Whichever way the opening and the closing crossed, a panel that is in view can be closed.
                Assert.Equal(Eyes.Find<ConsumablePanelController>()!.panel.IsShown, Shopping.IsPanelOpen);
            }));

    [Fact]
    public void One_price_buys_all_four_sails() => Isolated.Run(() => OnMap(Scenes.ShipMap, null, hand =>
    {
        // Exactly one price is paid in, so a separate charge for each sail could not be met.
        Data.GameCurrency.IncreaseCurrency(Stock.TakeDataOfType(Type1Sails4).Cost);
        Open(hand, Sails);
        Tap(hand, CardOf(Type1Sails4));
        Tap(hand, CardOf(Type1Sails4));

        // One card dresses four pieces, each with a type of its own, and the counts below show
        // that no spare is left in stock.
        Assert.Equal([Type1Sails4, Type2Sails4, Type3Sails4, Type4Sails4], Worn(Sails));
        Assert.Equal(0, Data.GameCurrency.Currency);
        Assert.All(Data.Decorations, owned => Assert.Equal(0, owned.Count));
    }));

    [Theory]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("another record")]
    [InlineData("another map")]
    public void A_map_opens_in_its_first_looks_over_a_layout_that_it_cannot_use(string fault)
    {
        using var folder = new TempFolder();
        var (saves, file) = (folder.Path, Path.Combine(folder.Path, LayoutFile));
        // This first run only produces the layout file. For "another map" it is written on the
        // beach and later read on the field; the other cases write it on the field itself.
        Isolated.Run(() => OnMap(fault == "another map" ? Scenes.MapBeach : Scenes.FieldMap, saves, hand =>
        {
            Assert.True(hand.Decorate(new Random(1)));
            // Replaces the layout with a properly saved record of a different type, so the file is
            // intact but its content does not fit.
            if (fault == "another record")
                RecordFile.Save("/" + LayoutFile, new DataGroupType(Arch, DecorationSubGroup.None, Arch2));
        }));
        var bytes = File.ReadAllBytes(file);
        // Only two faults are made in the bytes: "cut" drops the last 20, and "garbled" inverts
        // every seventh byte from index 42 on. The other two were already made in the first run.
        File.WriteAllBytes(file, fault switch
        {
            "cut" => bytes[..^20],
            "garbled" => [.. bytes.Select((value, index) => index > 40 && index % 7 == 0 ? (byte)~value : value)],
            _ => bytes,
        });

        Isolated.Run(() => OnMap(Scenes.FieldMap, saves, hand =>
        {
            // The map must fall back to first looks and still accept new decorations. A layout
            // from another map is passed over without a complaint, while the other three cases
            // must report exactly one fault.
            Assert.Equal([Arch1, Column1, FoodStand1], [.. Worn(Arch), .. Worn(Column), .. Worn(FoodStand)]);
            Assert.True(hand.Decorate(new Random(1)));
        }, complaints: fault == "another map" ? 0 : 1));
    }

    /// <summary>
    /// List the groups in the order of their enum values, because the placed groups are sorted that
    /// way before the two are compared as text.
    /// </summary>
    [Theory]
    [InlineData(Scenes.FieldMap, new[] { Arch, Column, FoodStand }, 15)]
    [InlineData(Scenes.MapForest, new[] { Balloons, Garland, TableFlags }, 15)]
    [InlineData(Scenes.MapBeach, new[] { BeachBalloons, Surfboard, BeachKiosk }, 15)]
    [InlineData(Scenes.ShipMap, new[] { Cannons, Sails, FrontShipProps }, 35)]
    public void Each_map_has_a_place_for_every_look_of_its_groups(Scenes map, DecorationGroup[] groups, int looks)
    {
        var expected = string.Join(' ', groups);
        Isolated.Run(() => OnMap(map, null, _ =>
        {
            var placed = Stock.decorationGroupEntities;
            Assert.Equal(expected, string.Join(' ', placed.Select(group => group.DecorationGroup).Order()));
            // Gathers, for each placed piece, the looks of its own group and subgroup. A look with
            // no piece to wear it is therefore missing from the count.
            var pictures = placed.SelectMany(group => group.DecorationEntities)
                .SelectMany(piece => Stock.TakeDataOfGroup(piece.DecorationGroup)
                    .Where(look => look.DecorationSubGroup == piece.DecorationSubGroup))
                .SelectMany(look => new[] { look.Sprite, look.IconSprite });
            // Each look brings a scenery picture and an icon, so 15 looks need 30 pictures. A
            // missing picture, or one used twice, lowers the count and fails the test.
            Assert.Equal(2 * looks, pictures.Where(picture => !picture.IsMissing).Distinct().Count());
        }));
    }

    /// <summary>
    /// Faults are counted over the whole visit, loading included, so a test that expects complaints
    /// must pass their exact number.
    /// </summary>
    static void OnMap(Scenes map, string? saves, Action<Hand> test, int complaints = 0)
    {
        using var run = new GameRun(new() { Data = saves }, map.ToString());
        var hand = new Hand(run);
        Assert.True(hand.WaitUntil(() => run.Scene == map));
        hand.Wait(4);
        test(hand);
        Assert.Equal(complaints, run.Faults.Count);
    }

    static DecorCustomisationButton ButtonOf(DecorationGroup group) => Eyes.Find<DecorationMediator>()!.decorationButtons
        .Single(pair => pair.DecorationGroupEntity.DecorationGroup == group).DecorCustomisationButton;

    /// <summary>
    /// The callers open the look's group first, so that its card is there to be found.
    /// </summary>
    static DecorationSelectButton CardOf(DecorationType look) =>
        Eyes.Find<DecorationSelectButton>(card => card.Look.DecorationType == look)!;

    /// <summary>
    /// A piece counts only if all its renderers show the sprite of its data. One whose data changed
    /// but whose picture did not is left out, and the comparison fails.
    /// </summary>
    static List<DecorationType> Worn(DecorationGroup group) =>
    [
        .. Stock.decorationGroupEntities.Single(scenery => scenery.DecorationGroup == group).DecorationEntities
            .Where(piece => piece.Renderers.All(picture => picture.Sprite == piece.Data.Sprite))
            .Select(piece => piece.Data.DecorationType),
    ];

    static void Open(Hand hand, DecorationGroup group) => Tap(hand, ButtonOf(group));

    /// <summary>
    /// Fails at once if the thing cannot be tapped, then waits a second for the panel and scenery
    /// to react.
    /// </summary>
    static void Tap(Hand hand, Component thing)
    {
        Assert.True(hand.Tap(thing));
        hand.Wait(1);
    }

    // Quicker than the scripted hand, as two hands are.
    static void Click(Node node)
    {
        InputQueue.MouseDown(Eyes.MiddleOf(node));
        InputQueue.MouseUp(Eyes.MiddleOf(node));
    }
}
