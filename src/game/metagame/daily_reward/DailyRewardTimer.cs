/*
 * Writes the time left, and grows the plate into view or shrinks it away; the node is active
 * before it grows and goes inactive only after it has shrunk.
 */
using Additions.Extensions;

namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>The plate that shows the time to the next reward.</summary>
public sealed class DailyRewardTimer : Component
{
    public required Label timer;

    /// <summary>
    /// Read from the node in Awake; before that, Show has no proper scale to grow to.
    /// </summary>
    Vec2 startScale;

    public void SetTime(float seconds) => timer.Text = seconds.SecondsToFullTimeStringFormat();

    public Tween Show(float duration) => Node.TweenScale(startScale, duration).OnStart(() => Node.SetActive(true));

    public Tween Hide(float duration) => Node.TweenScale(0, duration).OnComplete(() => Node.SetActive(false));

    protected override void Awake() => startScale = Node.LocalScale;
}
