using Bunting.Game.Foundation.Effects;
using Stories.Childrens.Forest.Postcard.Sounds;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>
/// The card sent: the forest dims, a moment later the card comes to the middle a little smaller, and the paw prints step
/// across it one after another.
/// </summary>
public sealed class PostcardAnimation : Component
{
    const float SecondsBeforeMove = 1;
    const float MoveSeconds = 0.3f;
    const float ShrinkSeconds = 0.5f;
    const float SentScale = 0.8f;
    const float PawSeconds = 1;

    public required Dimmer fadescreen;
    public required Node postcard;
    public required List<Node> paws;

    /// <summary>The middle of the view, where the sent card goes.</summary>
    public Vec2 centre;

    PostcardSoundManager sounds = null!;

    [Quack]
    void Construct(PostcardSoundManager sounds) => this.sounds = sounds;

    public void Animation()
    {
        fadescreen.Fade();
        this.AfterRealSeconds(SecondsBeforeMove, () =>
        {
            postcard.TweenMove(centre, MoveSeconds);
            postcard.TweenScale(postcard.LocalScale * SentScale, ShrinkSeconds);
            Delay(0);
        });
    }

    /// <summary>Presses one print, and the next once it is down.</summary>
    public void Delay(int index)
    {
        if (index >= paws.Count)
            return;
        sounds.PlayPaw();
        paws[index].TweenScale(Vec2.One, PawSeconds).SetEase(Ease.OutBack).OnComplete(() => Delay(index + 1));
    }
}
