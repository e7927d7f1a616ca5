/*
 * Checks timed visual effects: when they end, in what order they call back, and whether they leave
 * their node as they found it. Effects are started with a callback, the world is run to just
 * before and just after the expected end, and the calls list shows what fired. A dimmer is checked
 * in the same way, both as a canvas image and as a world sprite.
 */
using Additions.Effects;
using Bunting.Game.Foundation.Effects;
using static Bunting.Tests.Game.Metagame.SavedGame;

namespace Bunting.Tests.Game.Foundation;

public sealed class EffectTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_looping_effect_asked_to_stop_finishes_its_run_and_calls_back_whoever_started_it()
    {
        var pulse = new Node("Star").Add(new Pulsation { targetScale = 2, duration = 0.5f });
        pulse.StartEffect(() => calls.Add("first"));
        // The effect is already running, so this second start is ignored and its callback never
        // comes.
        pulse.StartEffect(() => calls.Add("second"));
        // 2.5 s is five half-second swings, an odd number, so the star stands near its largest
        // scale of 2 when asked to stop. It must still shrink back before calling.
        world.Run(2.5f);
        pulse.StopEffect(waitForEnd: true);
        Assert.True(calls.Count == 0 && pulse.Node.LocalScale.X > 1.9f);

        world.Run(1);

        Assert.Equal(["first"], calls);
        Assert.Equal((Vec2.One, 0), (pulse.Node.LocalScale, TweenRunner.ActiveCount));
    }

    /// <summary>
    /// The seconds are the whole run: the pop's delay of 1 and duration of 0.5 make 1.5, and the
    /// jelly's 0.2 and 0.5 make 0.7. The ship takes twice its duration, the spin half.
    /// </summary>
    [Theory]
    [InlineData("spin", 1)]
    [InlineData("pop", 1.5f)]
    [InlineData("jelly", 0.7f)]
    [InlineData("ship", 2)]
    public void A_single_run_takes_its_time_and_leaves_the_node_as_it_was(string kind, float seconds)
    {
        var effect = new Node("Thing").Add<Effect>(kind switch
        {
            "spin" => new RotateAround { duration = 2 },
            "pop" => new Scale { targetScale = 1, delay = 1, duration = 0.5f },
            "jelly" => new JellyBounce { squizeStrength = 0.3f, squizeTime = 0.2f, releaseTime = 0.5f },
            _ => new ShipEffect { duration = 1, height = 1, angle = 10 },
        });
        var node = effect.Node;
        effect.loop = false;
        effect.onCompleteEffect += () => calls.Add("complete");
        effect.StartEffect(() => calls.Add("callback"));

        world.Run(seconds - 0.1f);
        // 0.1 s before the end nothing may have been called; 0.05 s after it both calls must be
        // in, onCompleteEffect first.
        Assert.Empty(calls);
        Assert.NotEqual((Vec2.Zero, Vec2.One, 0f), (node.Position, node.LocalScale, node.Angle));
        world.Run(0.15f);

        Assert.Equal(["complete", "callback"], calls);
        Assert.Equal((Vec2.Zero, Vec2.One, 0f), (node.Position, node.LocalScale, node.Angle));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dimmer_darkens_does_its_work_unseen_and_clears_again(bool onTheCanvas)
    {
        var dimmer = Show(stage => onTheCanvas ? stage.ScreenDimmer<Dimmer>(underControls: true, seconds: 0.5f)
            : stage.Dimmer<Dimmer>(order: 5, depth: 0.4f, seconds: 0.5f));
        Func<float> alpha = onTheCanvas ? () => dimmer.Node.Require<Image>().Alpha : () => dimmer.Node.Require<SpriteRenderer>().Color.A;
        var darkest = onTheCanvas ? 1 : 0.4f;
        world.Step();
        Assert.Equal(0, alpha());

        // The first action records the alpha at the moment it runs, which proves that the screen
        // was fully dark by then. The second runs once it is clear.
        dimmer.Cover(() => calls.Add($"{alpha():F2}"), () => calls.Add("clear"));
        world.Run(0.25f);
        Assert.InRange(alpha(), 0.1f, darkest - 0.1f);
        // 0.55 s in all, just past the half second of darkening.
        world.Run(0.3f);
        Assert.Equal([$"{darkest:F2}"], calls);
        world.Run(0.5f);

        Assert.Equal([$"{darkest:F2}", "clear"], calls);
        Assert.Equal(0, alpha());
    }
}
