/*
 * Keeps the box's picture, colour, bounce and glitter in step with one State. That state starts as
 * None, so the first Open or Close takes effect whichever it is, while a repeated call returns
 * before it touches the picture or the effects. SwitchState forwards to these two and does nothing
 * for None.
 */
using Additions.Effects;

namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>The box itself: grey and shut, or open, bouncing and glittering.</summary>
public sealed class BonusBox : Component
{
    static readonly Color Grey = Color.Hex(0xb4b4b4);

    public required Image boxImage;
    public required Sprite closeBox;
    public required Sprite openBox;
    public required ParticleEmitter galo;
    public required JellyBounce jellyBounceEffect;

    public enum BoxStates { None, Close, Open }

    public BoxStates State { get; private set; }

    public void SwitchState(BoxStates state)
    {
        if (state == BoxStates.Open)
            Open();
        else if (state == BoxStates.Close)
            Close();
    }

    public void Open()
    {
        // Without this check a second call would start the bounce and the glitter again on a box
        // that is already open.
        if (State == BoxStates.Open)
            return;
        (State, boxImage.Sprite, boxImage.Color) = (BoxStates.Open, openBox, Color.White);
        jellyBounceEffect.StartEffect();
        galo.Play();
    }

    public void Close()
    {
        if (State == BoxStates.Close)
            return;
        (State, boxImage.Sprite, boxImage.Color) = (BoxStates.Close, closeBox, Grey);
        jellyBounceEffect.StopEffect(waitForEnd: true);
        galo.Stop();
    }
}
