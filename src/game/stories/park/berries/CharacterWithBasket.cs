/*
 * Joins the picking child, its wish cloud and its hand, so that the mission can steer them as one.
 * Init must come before the other calls, since the members are null until then.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Berries.Sounds;
using Orvane.Helper;

namespace Stories.Childrens.Field.Berries;

/// <summary>The child who picks, with the thought bubble and the hand that go with it.</summary>
public sealed class CharacterWithBasket
{
    const float SpeedCoef = 0.01f;

    BerriesSoundManager soundManager = null!;

    public Character Character { get; private set; } = null!;
    public WishCloud WishCloud { get; private set; } = null!;
    public BerriesInCharacterHandHolder BerriesInCharacterHandHolder { get; private set; } = null!;

    public void Init(Character character, BerriesInCharacterHandHolder hand, WishCloud cloud, BerriesSoundManager sounds) =>
        (Character, BerriesInCharacterHandHolder, WishCloud, soundManager) = (character, hand, cloud, sounds);

    /// <summary>
    /// The cloud finds its picture by the kind's name, under which the initializer added it; the
    /// hand only notes the skin, which an animation event shows later.
    /// </summary>
    public void NeedBerries(BerriesType type)
    {
        WishCloud.SetItem(type.ToString());
        WishCloud.Show();
        soundManager.PlayWishCloud();
        BerriesInCharacterHandHolder.SetBerries(type);
    }

    /// <summary>
    /// A distance of 3 moves the child 0.03 units; turning right each time undoes any turn made at
    /// a bush.
    /// </summary>
    public void MoveRight(float distance)
    {
        Character.SetDirection(Direction.Right);
        Character.Node.X += SpeedCoef * distance;
    }

    public void SetMoveAnimation() => Character.SetAnimation(CharacterState.MoveWithBasket);

    public void SetIdleAnimation() => Character.SetAnimation(CharacterState.IdleWithBasket);
}
