/*
 * Builds the box picture, the plate with the time and the components that drive them under one
 * root node. The view joins the box and the timer, and the controller is added last, after the
 * view that it takes in Construct has been bound.
 */
using Additions.Effects;

namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>Draws the daily reward's box.</summary>
public static class DailyRewardTemplate
{
    const string Closed = "menu/daily_box#closed";

    public static void DailyRewardBox(this Stage stage, Anchor anchor, Vec2 at)
    {
        var root = stage.Canvas.AddRect("Daily reward", anchor, at);
        var box = root.AddImage(Closed);
        // DailyRewardTimer sits on this plate and remembers its scale in Awake, so Show grows it
        // back to 0.7 and not to 1.
        var plate = root.AddImage("ui/plate", at: (0, -14), size: (220, 76)).Scaled(0.7);
        // The glow does not play when enabled, so that it waits for BonusBox.Open.
        stage.Bind(root.Add(new DailyRewardView
        {
            timer = plate.Add(new DailyRewardTimer { timer = plate.AddLabel("", 36, at: (0, 4), size: (180, 50)) }),
            bonusBox = box.Add(new BonusBox
            {
                boxImage = box,
                closeBox = Closed,
                openBox = "menu/daily_box#open",
                galo = box.AddRect("Glow").Add(new ParticleEmitter { Effect = ParticleRecipes.Twinkle, PlayOnEnable = false }),
                jellyBounceEffect = box.Add(
                    new JellyBounce { squizeStrength = 0.14f, squizeTime = 0.2f, releaseTime = 1, loopDelay = 0.6f }),
            }),
        }));
        stage.Bind(root.Add(new DailyRewardController()));
    }
}
