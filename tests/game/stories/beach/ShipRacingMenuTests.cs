using Bunting.Game.Stories.Shared.Racing;
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Beach.RacingMenu;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class ShipRacingMenuTests
{
    const double SlideSeconds = 0.6;
    const string Click = "SFX_round_button";

    /// <summary>
    /// A vehicle before any place has nowhere to race, and one whose click is still sounding when another place is picked
    /// is not a choice for that place: neither starts a race nor is kept. The vehicle tapped in the row of the place picked
    /// is kept, and its race starts. The click is made a second long here, so that the second place comes while it sounds.
    /// </summary>
    [Fact]
    public void Only_a_vehicle_of_the_place_picked_is_kept_and_starts_its_race() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingMenu, out var play, settleSeconds: 1);
        Clips.Add(Click);
        var core = Eyes.Find<ShipRacingMenuCore>()!;
        LocationView Card(Scenes race) => Eyes.Find<LocationView>(card => card.LocationScene == race)!;
        VehiclesScrollView RowOf(Scenes race) =>
            core.racingLocationViews.First(entry => entry.locationView.LocationScene == race).vehiclesScrollView;

        core.OnVehicleSelected(RaceVehicles.LandYachts.Vehicles[0]);
        play.Hand.Wait(1);
        Assert.Equal((Scenes.ShipRacingMenu, false), (run.Scene, Prefs.HasKey(VehiclesBuffer.VehicleKey)));

        Assert.True(play.Hand.Tap(Card(Scenes.ShipRacingBeach)));
        play.Hand.Wait(SlideSeconds);
        Assert.True(play.Hand.Tap(RowOf(Scenes.ShipRacingBeach).Views[2]));
        Assert.True(play.Hand.Tap(Card(Scenes.ShipRacingSea)));
        play.Hand.Wait(1.5);
        Assert.Equal((Scenes.ShipRacingMenu, false), (run.Scene, Prefs.HasKey(VehiclesBuffer.VehicleKey)));

        var ship = RowOf(Scenes.ShipRacingSea).Views[3];
        Assert.True(play.Hand.Tap(ship));
        play.Hand.WaitUntil(() => run.Scene == Scenes.ShipRacingSea);
        Assert.Equal((Scenes.ShipRacingSea, ship.Vehicle!.Id), (run.Scene, VehiclesBuffer.LoadSelectedVehicleId()));
    });

    [Fact]
    public void The_back_button_let_go_of_while_a_vehicle_sets_off_its_race_is_too_late() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingMenu, out var play, settleSeconds: 1);
        Assert.True(play.Hand.Tap(Eyes.Find<LocationView>(card => card.LocationScene == Scenes.ShipRacingSea)!));
        play.Hand.Wait(SlideSeconds);
        var row = Eyes.Find<ShipRacingMenuCore>()!.racingLocationViews
            .First(entry => entry.locationView.LocationScene == Scenes.ShipRacingSea).vehiclesScrollView;

        // The back button is pressed as the vehicle's click sounds, and let go once the vehicle has set off the race.
        Assert.True(play.Hand.Tap(row.Views[0]));
        Assert.True(play.Hand.Press(Eyes.Find<GoToSceneButton>(button => button.target == Scenes.MapBeach)));
        Assert.True(play.Hand.WaitUntil(SceneLoader.IsLoadingLevel));
        play.Hand.Release();
        Assert.True(play.Hand.WaitUntil(() => run.Scene == Scenes.ShipRacingSea));
        Assert.Empty(run.TakeFaults());
    });

    [Fact]
    public void A_vehicle_whose_click_ends_as_the_menu_fades_out_starts_nothing() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingMenu, out var play, settleSeconds: 1);
        Clips.Add(Click);
        Assert.True(play.Hand.Tap(Eyes.Find<LocationView>(card => card.LocationScene == Scenes.ShipRacingBeach)!));
        play.Hand.Wait(SlideSeconds);

        var row = Eyes.Find<ShipRacingMenuCore>()!.racingLocationViews
            .First(entry => entry.locationView.LocationScene == Scenes.ShipRacingBeach).vehiclesScrollView;
        Assert.True(play.Hand.Tap(row.Views[1]));
        play.Hand.Wait(0.8);
        SceneLoader.SwitchToScene(Scenes.MapBeach);
        play.Hand.WaitUntil(() => run.Scene == Scenes.MapBeach);
        play.Hand.Wait(2);

        Assert.Equal((Scenes.MapBeach, false), (run.Scene, Prefs.HasKey(VehiclesBuffer.VehicleKey)));
        Assert.Empty(run.TakeFaults());
    });

    [Fact]
    public void Picking_places_again_and_again_asks_for_a_vehicle_once_in_five_seconds() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingMenu, out var play, settleSeconds: 1);
        var started = Clips.Watch();
        var cards = Eyes.FindAll<LocationView>();
        for (var tap = 0; tap < 6; tap++)
        {
            Assert.True(play.Hand.Tap(cards[tap % cards.Count]));
            play.Hand.Wait(0.5);
        }
        Assert.Single(started, ShipRacingMenuCore.PickAVehicle);
        play.Hand.Wait(3);
        Assert.True(play.Hand.Tap(cards[0]));
        play.Hand.Wait(0.5);
        Assert.Equal(2, started.Count(clip => clip == ShipRacingMenuCore.PickAVehicle));
    });
}
