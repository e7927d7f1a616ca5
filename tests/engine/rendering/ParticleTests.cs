/*
 * Checks how many particles an emitter makes over time, how play, pause and stop reach the emitter
 * below it, and how large a particle is on a canvas. The first test takes one pair of emitters
 * through its states in order, so each check rests on the steps before it.
 */
namespace Bunting.Tests.Engine.Rendering;

public sealed class ParticleTests : DrawingTestBase
{
    static readonly ParticleEffect Puff = new() { Burst = 5, Rate = 10, Duration = 1, Lifetime = 2 };

    [Fact]
    public void An_effect_and_those_below_it_emit_for_their_time_hold_when_paused_and_leave_the_games_random_numbers_alone()
    {
        var puff = new Node("Puff").Add(new ParticleEmitter { Effect = Puff });
        var sparks = puff.Node.AddChild("Sparks").Add(new ParticleEmitter { Effect = Puff, Loop = true });
        puff.Play();
        world.Run(1.5f);
        // Five at once and 10 a second for one second make 15, and a lifetime of 2 outlasts the
        // run of 1.5, so none has died yet.
        Assert.InRange(puff.ParticleCount, 14, 15);
        Assert.Equal((false, true, true), (puff.IsEmitting, puff.IsPlaying, sparks.IsEmitting));

        puff.Pause();
        world.Run(5);
        Assert.InRange(puff.ParticleCount, 14, 15);

        puff.Play();
        world.Step();
        Assert.InRange(puff.ParticleCount, 14, 15);

        puff.Stop();
        world.Run(2.1f);
        Assert.False(puff.IsPlaying || sparks.IsPlaying);
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_canvas_an_effect_is_as_large_as_in_the_world_and_drawn_above_it(bool overlay)
    {
        var canvas = overlay ? Canvas.CreateOverlay("Service", order: 50) : Canvas.Create(order: 50);
        var panel = canvas.AddImage("square", size: (400, 400));
        var dot = new ParticleEffect { Burst = 1, Speed = 0, Size = 2, Colors = [Red] };
        panel.Node.AddChild("Dot").Add(new ParticleEmitter { Effect = dot, PlayOnEnable = true });
        world.Step(2);

        // A dot of size 2 reaches 1 from its centre, so 0.9 is red and 1.1 is the panel.
        Assert.Equal([Red, Color.White], Seen((0.9, 0), (1.1, 0)));
    }
}
