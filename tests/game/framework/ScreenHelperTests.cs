/*
 * Covers four screen helpers: camera size by aspect, alignment to the view, stepped smooth moves,
 * and controls built in code. The size table and the smooth move are called directly; the other
 * two need a world with a screen.
 */
namespace Bunting.Tests.Game.Framework;

public sealed class ScreenHelperTests
{
    /// <summary>
    /// Null means that the camera keeps its size, as at 16:9. At 1600 by 1000 the size grows to
    /// keep the width: 5 * 1.778 / 1.6 = 5.556.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, null)]
    [InlineData(2340, 1080, 4.507)]
    [InlineData(1600, 1000, 5.556)]
    [InlineData(1024, 768, 5.714)]
    [InlineData(1000, 900, 5.0)]
    public void The_camera_size_follows_the_table_of_aspects(float width, float height, double? expected) =>
        Assert.Equal(expected, new SmartAspectRatio().SizeOn((width, height), 5) is { } size ? Math.Round(size, 3) : null);

    [Fact]
    public void Alignment_places_by_the_view_and_can_be_read_back()
    {
        using var world = new TestWorld();
        var camera = new Node("Camera") { Position = (10, 0) }.Add(new Camera { Size = 4.5f });
        var (left, relative) = (QRV.Alignment.hAlignment.left, QRV.Alignment.vAlignment.centerRelative);

        // The view is 9 high and 16 wide around x = 10, so its left edge is at 2 and the offset of
        // 1 gives 3. The relative offset is a share of half the height: -0.5 * 4.5 = -2.25.
        var sign = new Node("Sign").Add(new QRV.Alignment { hAlign = left, vAlign = relative, xOffset = 1, yOffset = -0.5f }).Node;

        Assert.True(sign.Position == new Vec2(3, -2.25f));
        Assert.True(QRV.Alignment.CalculateOffsetForPosition(sign.Position, camera, left, relative) == new Vec2(1, -0.5f));
    }

    [Theory]
    [InlineData(1, false, new float[] { 1, 2 })]
    [InlineData(2, false, new float[] { 1, 2, 1, 2 })]
    [InlineData(3, true, new float[] { 1, 2, 1, 0, 1, 2 })]
    public void A_smooth_move_loops_and_completes_once(int loops, bool yoyo, float[] expected)
    {
        List<float> values = [];
        var completions = 0;
        // The move lasts two frames, so each run has two steps of 1. With yoyo every second run
        // goes backwards, which gives 1, 2, then 1, 0, then 1, 2.
        var move = new DoSmoothInstruction(0, 2, 2 * Clock.RealDeltaTime, value => values.Add(MathF.Round(value, 3)))
            .SetUnscaleTime(true).SetLoop(loops, yoyo).OnComplete(() => completions++);

        while (move.MoveNext())
            Assert.Equal(0, completions);

        Assert.Equal(expected, values);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_built_toggle_in_a_built_row_reports_clicks_but_not_its_first_state()
    {
        using var world = new TestWorld();
        List<bool> changes = [];
        var row = CanvasConstructor.AddHorizontal(CanvasConstructor.CreateSimpleCanvas(), height: 70, positionY: 0);
        CanvasConstructor.AddButton(row, "Close", null);
        CanvasConstructor.AddToggle(row, "Music", true, (_, on) => changes.Add(on));
        world.Step();

        world.Click((1200, 690));

        // The toggle starts on. Had that first state been reported, the list would begin with
        // true.
        Assert.Equal([false], changes);
    }
}
