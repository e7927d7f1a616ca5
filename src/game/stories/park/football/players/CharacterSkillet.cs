/*
 * Holds the parts that a player controller listens to and switches. The controller subscribes to
 * the leg and head kick sensors, hides the body to jump over a low ball, and calls FlipColliders
 * at the start of play and again in each Update, so the live sensors follow the figure's facing.
 */
using Stories.Childrens.Field.Football;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football;

/// <summary>What a child's figure meets the ball with: its solid parts, and a set of sensors for each facing.</summary>
public sealed class CharacterSkillet : Component
{
    public required Node skilletObject;
    public required CheckBallCollision leftCheckBallCollision;
    public required CheckBallCollision rightCheckBallCollision;
    public required CheckBallCollision leftHeadKickZone;
    public required CheckBallCollision rightHeadKickZone;
    public required CheckBallCollision leftHeadCheckBallJumpZone;
    public required CheckBallCollision rightHeadCheckBallJumpZone;
    public required Node head;
    public required Node body;
    public required Collider legs;

    public void AllowSkillet() => skilletObject.SetActive(true);

    public void DisallowSkillet() => skilletObject.SetActive(false);

    /// <summary>
    /// Whatever is not Left counts as right, so one side's three sensors are on and the other
    /// side's are off.
    /// </summary>
    public void FlipColliders(Direction direction)
    {
        var left = direction == Direction.Left;
        leftCheckBallCollision.SwitchActive(left);
        leftHeadKickZone.SwitchActive(left);
        leftHeadCheckBallJumpZone.SwitchActive(left);
        rightCheckBallCollision.SwitchActive(!left);
        rightHeadKickZone.SwitchActive(!left);
        rightHeadCheckBallJumpZone.SwitchActive(!left);
    }
}
