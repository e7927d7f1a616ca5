/*
 * Builds the flags, balloons, rockets and crackers at their final places and turns each into a
 * hidden WellDoneDecor that knows where its flight starts and ends. AddTo returns two Decor
 * groups, whose Show sends their members flying. Rocket and Cracker make the things with moving
 * parts, and Flying wraps them all.
 */
using Additions.Effects;
using Game.Scripts.Additions.WellDone;

namespace Orvane.UIUtils;

/// <summary>Lays out what flies in round the well-done panel.</summary>
static class WellDoneDecorTemplate
{
    const string Art = "ui/well_done/";

    static readonly Vec2 FromAbove = (0, 340);
    static readonly Vec2 FromBelow = (0, -640);

    /// <summary>
    /// Order matters in the flags: Flags.Show gives the first one, the top string, a flight of 0.7
    /// seconds and the others 0.9.
    /// </summary>
    public static List<Decor> AddTo(Node panel) =>
    [
        panel.Add(new Flags
        {
            wellDoneDecors =
            [
                Flying(panel.AddImage(Art + "flags_top", at: (0, 300)), FromAbove),
                Flying(panel.AddImage(Art + "flags_left", at: (-450, 210)), FromAbove),
                Flying(panel.AddImage(Art + "flags_right", at: (450, 210)), FromAbove),
            ],
        }),
        panel.Add(new FirecrackerPacking
        {
            firecrackers =
            [
                Flying(panel.AddImage(Art + "balloons", at: (-372, 70)).Turned(14), FromBelow),
                Flying(panel.AddImage(Art + "balloons", at: (372, 70)).Turned(-14), FromBelow),
                Flying(Rocket(panel, (-556, -20)).Turned(10), FromBelow),
                Flying(Rocket(panel, (556, -20)).Turned(-10), FromBelow),
                Cracker(panel, (-560, -275), -24),
                Cracker(panel, (580, -285), 16),
            ],
        }),
    ];

    /// <summary>
    /// The place where the thing was laid becomes the finish, so it must be positioned before this
    /// call. The top flags, laid at (0, 300), start at (0, 640). The thing stays inactive until
    /// MoveToPath switches it on.
    /// </summary>
    static WellDoneDecor Flying(Component thing, Vec2 from, WellDoneDecor? decor = null)
    {
        // A plain decor does nothing on arrival; Cracker passes a Confetti to have something
        // happen then.
        decor ??= new WellDoneDecor();
        (decor.finishPos, decor.startPos) = (thing.Node.LocalPosition, thing.Node.LocalPosition + from);
        return thing.Add(decor).Inactive();
    }

    static Rocket Rocket(Node panel, Vec2 at)
    {
        var body = panel.AddImage(Art + "rocket", at: at);
        // The spark is a child of the body, so it flies and tilts with it.
        return body.Add(new Rocket
        {
            spark = body.AddImage(Art + "spark_0", Anchor.Bottom),
            sparks = [Art + "spark_0", Art + "spark_1", Art + "spark_2"],
        });
    }

    static WellDoneDecor Cracker(Node panel, Vec2 at, double angle)
    {
        // Half of FromBelow makes a shorter flight: a cracker at y -275 starts at -595. Its
        // emitter does not play on enable, because the flight switches the cracker on before it
        // has arrived; Confetti plays it afterwards.
        var body = panel.AddImage(Art + "firecracker", at: at).Turned(angle);
        return Flying(body, FromBelow / 2, new Confetti
        {
            animation = body.Add(new JellyBounce { loop = false, squizeStrength = 0.25f, squizeTime = 0.1f, releaseTime = 0.8f }),
            confetti = body.AddRect("Confetti", at: (0, 40)).Add(new ParticleEmitter
            {
                Effect = ParticleRecipes.Confetti with { Speed = (8, 22), Spread = 60 },
                PlayOnEnable = false,
            }),
        });
    }
}
