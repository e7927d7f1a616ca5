/*
 * Assembles the timer that rounds count down on: a dial and a stretched label area on the canvas,
 * plus a label template that TimerController.AddTime plays with its own text.
 */
using Bunting.Game.Stories.Shared.Combo;

namespace Bunting.Game.Stories.Shared;

/// <summary>The alarm clock of a timed round, with its "+N" ready to rise from it.</summary>
public static class RoundTimerTemplate
{
    public static TimerController RoundTimer(this Stage stage) => stage.Add(new TimerController
    {
        timer = stage.Canvas.AddTimer(),
        timeEffect = TimeLabel(),
        labels = stage.Canvas.AddRect("Labels").Stretched(),
    });

    static ScoreDisplayer TimeLabel()
    {
        var label = Node.Template("Added time").AddLabel("+10", 64).Outlined(Palette.Sun);
        label.Wrap = false;
        var effect = label.Node.Add(new ScoreDisplayer { text = label, lifeTime = 1, flightDistance = 1.2f });
        // Reads the effect's lifeTime, so flight and pooling stay equally long when that value
        // changes.
        label.Node.Add(new Pool.PushOverLifetimeComponent { lifeTime = effect.lifeTime });
        return effect;
    }
}
