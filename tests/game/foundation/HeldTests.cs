/*
 * Checks that a toy held by a figure meets the hand at its grip point, lies in front of the figure
 * and has the asked size, whichever way the figure faces. Each case plays an animation for a
 * moment, then measures the toy's bounds against the hand bone.
 */
using Bunting.Game.Foundation.Characters;

namespace Bunting.Tests.Game.Foundation;

public sealed class HeldTests
{
    // A wide toy and a tall one, small and large, in a figure facing either way.
    [Theory]
    [InlineData("gifts/toys/car", 0.3, Direction.Right)]
    [InlineData("gifts/toys/pyramid", 0.6, Direction.Right)]
    [InlineData("gifts/toys/car", 0.6, Direction.Left)]
    [InlineData("gifts/toys/pyramid", 0.3, Direction.Left)]
    public void A_thing_of_any_size_is_held_by_its_grip_and_stands_out_in_front(string toy, float scale, Direction facing) =>
        Isolated.Run(() =>
        {
            using var world = BlankScenes.Launch();
            var pimbo = new Node("Stage").AddFigure(Names.Pimbo, facing: facing);
            var hand = pimbo.OnBone("Cup", flipping: true);
            var thing = new Node("Toy").Add(new SpriteRenderer { Sprite = toy });
            hand.Hold(thing, scale);
            pimbo.SetAnimation(CharacterState.Joy);
            world.Run(0.4f);

            var box = thing.Bounds;
            // Held.Grip is a share of the box. Facing left mirrors it about the centre, hence the
            // factor; the grip's height needs no mirroring.
            var back = (int)facing * (box.Width * Held.Grip.X - box.Width / 2);
            var grip = new Vec2(box.Center.X + back, box.Bottom + box.Height * Held.Grip.Y);
            Assert.InRange((hand.Position - grip).Length, 0, 0.01);
            Assert.Equal(Math.Sign((int)facing), Math.Sign(box.Center.X - hand.Position.X));
            Assert.Equal(scale * Sprite.Load(toy).Size.Y, box.Height, 3);
        });
}
