namespace Bunting.Tests.Game.Foundation;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(Scenes.BeachCocktails, SoundNames.WalkingBeach)]
    [InlineData(Scenes.CongratsCakeShip, SoundNames.WalkingWood)]
    [InlineData(Scenes.CongratsCakePark, SoundNames.WalkingGrass)]
    public void Steps_sound_like_the_ground_of_the_place_that_the_scene_is_in(Scenes scene, string steps) => Isolated.Run(() =>
    {
        HashSet<string> heard = [];
        AudioSource.ClipStarted += clip => heard.Add(clip.Name);
        using var run = Visit.Open(scene, out var play);
        play.Hand.Wait(3);

        string[] walking = [SoundNames.WalkingBeach, SoundNames.WalkingWood, SoundNames.WalkingGrass];
        Assert.Equal([steps], walking.Where(heard.Contains));
    });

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

    [Fact]
    public void A_state_calls_back_once_when_it_completes_or_when_another_takes_its_place() =>
        Isolated.Run(() => WithPimbo((world, pimbo) =>
        {
            List<string> heard = [];
            pimbo.SetAnimation(CharacterState.Joy, () => heard.Add("cut short"));
            world.Step();
            pimbo.SetAnimation(CharacterState.Walk);
            Assert.Equal(["cut short"], heard);

            pimbo.SetAnimation(CharacterState.Joy, () => heard.Add("played out"));
            world.Run(5);
            pimbo.SetAnimation(CharacterState.Idle);
            Assert.Equal(["cut short", "played out"], heard);

            // What the cut state calls for gives way to the state that cut it, which still calls back.
            pimbo.SetAnimation(CharacterState.Joy, () => pimbo.SetAnimation(CharacterState.Idle));
            world.Step();
            pimbo.SetAnimation(CharacterState.JumpEnd, () => heard.Add("landed"));
            Assert.Equal(CharacterState.JumpEnd, pimbo.State);
            world.Run(1);
            Assert.Equal(["cut short", "played out", "landed"], heard);
        }));

    // What the stories still to come will ask for (chairs, the rope, the sack, the water), and what only
    // figures that are nobody take: a chest opens, a barrel takes a knock.
    static readonly CharacterState[] NotYetAnimated =
    [
        CharacterState.None, CharacterState.ChairOn, CharacterState.ChairOff, CharacterState.StartBlow, CharacterState.IdleInBag, CharacterState.JumpInBagStart,
        CharacterState.JumpInBagFly, CharacterState.JumpInBagEnd, CharacterState.IdleHappyInBag, CharacterState.IdleSadnessInBag,
        CharacterState.FallingInWater, CharacterState.GetOutOfWater, CharacterState.Swim, CharacterState.StartMosquitoCrash,
        CharacterState.EndMosquitoCrashWater, CharacterState.EndMosquitoCrashBump, CharacterState.Jump, CharacterState.Impact,
        CharacterState.Open, CharacterState.OpenS, CharacterState.OpenM, CharacterState.OpenH,
    ];

    public static TheoryData<Names> Family => [.. Enum.GetValues<Names>().Except([Names.Quomb, Names.Other])];

    [Theory]
    [MemberData(nameof(Family))]
    public void Everybody_takes_every_state_of_the_stories_and_holds_what_scenes_hang_on_them(Names name)
    {
        using var world = new TestWorld();
        var data = Cast.RigOf(name);
        var animations = Enum.GetValues<CharacterState>().Except(NotYetAnimated).Select(state => state.Animation())
            .Concat(["run_joy", "Blow_start"]);

        Assert.All(animations, animation => Assert.True(data.Duration(animation) > 0, animation));
        Assert.All(new[] { "Base", "Ball", "RemoteControl", "Basket" }, skin => Assert.NotNull(data.FindSkin(skin)));
        Assert.All(new[] { "Cup", "Cake", "Tray", "Hat", "berry" }, bone => Assert.True(data.BoneIndex(bone) >= 0));
        Assert.Equal(6, data.Slots[data.SlotIndex("berry")].Attachments.Count);
        Assert.All(data.Pictures(), picture => Assert.True(Sprite.Exists(picture), picture));
    }

    [Fact]
    public void A_state_that_the_figure_cannot_show_is_reported_and_reads_as_none() =>
        Isolated.Run(() => WithPimbo((world, pimbo) =>
        {
            world.Step();
            pimbo.SetAnimation(CharacterState.ChairOn);

            Assert.Equal(CharacterState.None, pimbo.State);
            Assert.Contains("has no animation for the state ChairOn", Assert.Single(world.TakeFaults()));
        }));

    static void WithPimbo(Action<TestWorld, Character> test)
    {
        using var world = BlankScenes.Launch();
        test(world, new Node("Stage").AddFigure(Names.Pimbo));
    }
}
