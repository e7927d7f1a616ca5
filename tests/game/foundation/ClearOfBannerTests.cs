/*
 * Checks how far a control is pushed to stay clear of an advert banner, first as plain arithmetic
 * and then in a running game. The arithmetic cases give ClearOfBanner.Shift a control's box and a
 * banner's band. The scene cases attach ClearOfBanner to a canvas image, and in one of them to a
 * world sprite too, then compare their boxes with the banner that the test phone shows. Adverts
 * must be started before a banner can appear, and the scene cases run inside Isolated.Run.
 */
using Bunting.Game.Foundation.Panels;

namespace Bunting.Tests.Game.Foundation;

/// <summary>
/// The Shift cases imply a gap of 12 pixels: a control at 30 rises by 42 to 72, which is the band's
/// top at 60 plus 12. Under a top band at 660, a control reaching 700 drops by 52 to 648. One
/// starting at x 900 is beside the band, which ends at 832, so it stays.
/// </summary>
public sealed class ClearOfBannerTests
{
    const string OnlyBanners = """{ "adverts": { "interstitial": "noFill" } }""";

    // Screen pixels with y up; the bands are a 384 by 60 banner at the bottom and at the top of the screen.
    [Theory]
    [InlineData(552, 30, 176, 176, 0, 42)]
    [InlineData(552, 65, 176, 176, 0, 7)]
    [InlineData(552, 80, 176, 176, 0, 0)]
    [InlineData(900, 0, 100, 100, 0, 0)]
    [InlineData(500, 600, 100, 100, 660, -52)]
    [InlineData(500, 500, 100, 100, 660, 0)]
    public void A_control_moves_just_far_enough_from_the_band_and_away_from_its_edge(
        float x, float y, float width, float height, float bandY, float shift) =>
        Assert.Equal(shift, ClearOfBanner.Shift(new(x, y, width, height), new(448, bandY, 384, 60)), 3);

    [Fact]
    public void A_hidden_banner_has_no_band_to_keep_clear_of() =>
        Assert.Equal(0, ClearOfBanner.Shift(new(552, 0, 176, 176), ClearOfBanner.Band(default, (0.5, 0))));

    [Fact]
    public void Controls_rise_over_a_banner_while_it_is_shown_and_go_back_when_it_goes() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(Scenes.Quadcopter, Phone.With(OnlyBanners));
        new Node("Camera").Add(new Camera());
        var button = Canvas.Create().AddImage("ui/buttons/play", Anchor.Bottom, (0, 40), (120, 120)).ClearOfBanner().UiRect;
        var sign = new Node("Sign") { Position = (1, -4.5) }.AddSprite("ui/buttons/blank_green").ClearOfBanner();
        // The sign lives in world units, so its corners go through the camera to be comparable
        // with the banner's pixels.
        Rect SignBox() =>
            Rect.FromCorners(Camera.Main.WorldToScreen(sign.Bounds.Min), Camera.Main.WorldToScreen(sign.Bounds.Max));
        // Taken before adverts start, as the positions to return to.
        var (buttonAtRest, signAtRest) = (button.ScreenBounds, SignBox());

        world.WithAdvertsStarted().Run(1);
        var banner = Phone.Shown(TestAdvert.StripName, "Strip")!.ScreenBounds;
        Assert.All([button.ScreenBounds, SignBox()], box => Assert.Equal(banner.Top + ClearOfBanner.Gap, box.Bottom, 1));
        Assert.Equal(buttonAtRest.Center.X, button.ScreenBounds.Center.X, 3);

        AdsManager.HideSmallBanner();
        world.Run(1);
        Assert.Equal(buttonAtRest.Min, button.ScreenBounds.Min);
        Assert.Equal(signAtRest.Min, SignBox().Min);
    });

    /// <summary>A banner that is there as a scene opens is avoided from the first frame, not glided from in sight.</summary>
    [Fact]
    public void A_control_that_comes_under_a_shown_banner_is_clear_of_it_at_once() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(Scenes.Quadcopter, Phone.With(OnlyBanners)).WithAdvertsStarted();
        new Node("Camera").Add(new Camera());
        world.RunUntil(() => Phone.Shown(TestAdvert.StripName, "Strip") != null);
        var banner = Phone.Shown(TestAdvert.StripName, "Strip")!.ScreenBounds;

        var button = Canvas.Create().AddImage("ui/buttons/play", Anchor.Bottom, (0, 40), (120, 120)).ClearOfBanner().UiRect;
        // A single frame is allowed, so a control that glided up would still be too low here.
        world.Step();
        Assert.Equal(banner.Top + ClearOfBanner.Gap, button.ScreenBounds.Bottom, 1);
    });
}
