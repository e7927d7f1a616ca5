/*
 * Rubs wrapping paper off a gift with simulated drags. WrappedGift wires a Cleaning to a mask, an
 * input manager and a scrap emitter, and AllowClean has to be called before strokes count. The
 * tests then read the rubbed pixels, the emitter's state and the completion callback.
 */
using Bunting.Game.Foundation.Rubbing;

namespace Bunting.Tests.Game.Foundation;

public sealed class RubbingTests
{
    [Fact]
    public void A_press_wipes_only_where_it_lands_and_scraps_fly_only_while_the_rubbing_gets_somewhere() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        var gift = WrappedGift();
        var paper = gift.maskCamera.dust;
        // This stroke crosses the paper before cleaning is allowed. The next one is allowed but
        // passes at X 6, while the paper ends at 2, so neither wipes a pixel.
        world.Drag(OnScreen(-1, 0), OnScreen(1, 0));
        gift.AllowClean();
        world.Drag(OnScreen(6, 0), OnScreen(6, 2));
        Assert.Equal(0, paper.RubbedPixels);

        world.Drag(OnScreen(-1.5f, 0), OnScreen(1.5f, 0), release: false);
        world.Run(0.15f);
        Assert.True(gift.particle.IsEmitting);
        // The finger stays down without moving, and the scraps must stop although the press goes
        // on.
        world.Run(0.5f);
        Assert.False(gift.particle.IsEmitting);

        InputQueue.MouseUp(OnScreen(1.5f, 0));
        world.Step();
        paper.Restore();
        // The last stroke ended at X 1.5. If the new press were joined to it, the strip up to the
        // paper's edge would be wiped.
        world.Click(OnScreen(6, 0));
        Assert.Equal(0, paper.RubbedPixels);
    });

    [Fact]
    public void Enough_rubbing_fades_the_rest_and_completes_once() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        var (gift, completions) = (WrappedGift(), 0);
        gift.OnCleanComplete += () => completions++;
        gift.AllowClean();
        // Seven strokes, from -1.8 to 1.8, cover the paper without lifting the finger.
        for (var y = -1.8f; y < 2; y += 0.6f)
            world.Drag(OnScreen(-1.9f, y), OnScreen(1.9f, y), release: false);
        Assert.Equal(0, completions);

        // Leaves time for the remaining paper to fade. Completion belongs to this stage, as the
        // count was still 0 after the last stroke.
        world.Run(3);
        Assert.Equal((1, 0, false), (completions, gift.maskCamera.dust.Color.A, gift.particle.IsEmitting));
    });

    static Vec2 OnScreen(float x, float y) => Camera.Main.WorldToScreen((x, y));

    static Cleaning WrappedGift()
    {
        var gift = new Node("Gift");
        gift.AddChild("Camera").Add(new Camera());
        // Centred on the gift at the origin, the paper reaches from -2 to 2 both ways, which the
        // stroke coordinates rely on.
        var paper = gift.Add(new RubMask { Sprite = "ui/white", DrawMode = DrawMode.Sliced, Size = (4, 4) });
        return gift.Add(new Cleaning
        {
            maskCamera = gift.Add(new MaskCamera { dust = paper }),
            inputManager = gift.Add(new InputManager()),
            particle = gift.AddChild("Scraps").Add(new ParticleEmitter { Effect = new() { Rate = 30, Loop = true } }),
        });
    }
}
