using Stories.Childrens.Field.Football;

namespace Game.Scripts.Game.Stories.Childrens.Football.Helper;

/// <summary>The hint's hand, which rests on the button that would help now.</summary>
public sealed class ButtonPointer : Component
{
    static readonly Vec2 Fingertip = (0.45, 0.55);

    public required PlayerController player;
    public required Button left;
    public required Button right;
    public required Button kick;

    Button Helpful => player.ball.Node.X < player.Node.X ? left : player.IsCanKickBall ? kick : right;

    protected override void LateUpdate() => Node.Position = Helpful.Node.Position + Fingertip;
}
