namespace Bunting.Tests.Game.Foundation;

public sealed class CharacterTests
{
    [Fact]
    public void A_new_move_drops_the_old_arrival_and_an_arrival_may_wait_for_the_next() =>
        Isolated.Run(() => WithPimbo((world, pimbo) =>
        {
            List<string> heard = [];
            pimbo.MoveTo((9, 0), () => heard.Add("replaced"));
            pimbo.MoveTo((2, 0)).OnMoveComplete(() =>
            {
                heard.Add("there");
                pimbo.MoveTo(Vec2.Zero).OnMoveComplete(() => heard.Add("back"));
            });

            world.Run(1.5f);
            Assert.Equal((CharacterState.Walk, CharacterFlipController.Direction.Left), (pimbo.State, pimbo.Direction));
            world.Run(5);

            Assert.Equal(["there", "back"], heard);
            Assert.Equal((CharacterState.Idle, Vec2.Zero), (pimbo.State, pimbo.Node.Position));
        }));

    [Fact]
    public void Chained_states_play_in_turn_but_a_switch_of_state_ends_the_chain() =>
        Isolated.Run(() => WithPimbo((world, pimbo) =>
        {
            var finished = 0;
            CharacterState[] jump = [CharacterState.JumpStart, CharacterState.JumpFly, CharacterState.JumpEnd];

            pimbo.SetAnimations(jump, () => finished++);
            foreach (var state in jump.Append(CharacterState.Idle))
                world.RunUntil(() => pimbo.State == state);
            pimbo.SetAnimations(jump, () => finished++).SetAnimation(CharacterState.Joy);
            world.Run(3);

            Assert.Equal((1, CharacterState.Joy), (finished, pimbo.State));
        }));

    static void WithPimbo(Action<TestWorld, Character> test)
    {
        using var world = BlankScenes.Launch();
        test(world, new Node("Stage").AddFigure(Names.Pimbo));
    }
}
