/*
 * Plays the sand castle scene with a simulated hand to check its stages, button, hint hand, tray
 * and payment, then searches the castle's joints to show that its stages can be built. Each test
 * opens its own visit under Isolated.Run, and the static lookups ask Eyes afresh at each use, so
 * they work only while a visit is open. Two tests call Build over and over, which places a piece
 * by matching its picture to a ghost, until the game reaches the state they need. The last test
 * plays nothing: it feeds the scene's prefabs and rules to Building, which follows the castles a
 * stage can leave into the next stage.
 */
using Bunting.Tools.Players;
using QRV_Tutorials;
using Stories.Children.Beach.SandCastle;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class SandCastleTests
{
    const int MostChildren = 7;

    /// <summary>
    /// A point in the world, so it goes through Eyes.OnScreen before the hand can aim at it. The
    /// tests count on no joint being near enough to take a piece there.
    /// </summary>
    static readonly Vec2 InTheSky = (-4, 3.5);

    static GameProgress Progress => Eyes.Find<GameProgress>()!;
    static FinishGameButton Next => Eyes.Find<FinishGameButton>()!;

    /// <summary>
    /// True only once the button is shown and exactly at its showPosition. While it slides in the
    /// positions differ, and a tap aimed then could land where the button no longer is.
    /// </summary>
    static bool NextStands => Next.button is { IsShown: true } button
        && button.RectTransform.AnchoredPosition == button.showPosition;

    [Fact]
    public void A_double_tap_on_the_sliding_button_ends_one_stage_and_the_castle_pays_and_shows_its_panel_once() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.SandCastle, out var play);
            play.PlayTo<SandCastleMission>();
            var panels = 0;
            void Count() => panels++;
            WellDone.OnShowWellDone += Count;
            try
            {
                for (var stage = 0; stage < Progress.stages.Count; stage++)
                {
                    play.PlayFor(120, until: () => Next.Answers);
                    Assert.True(Next.Answers, $"stage {stage} never offered the button");
                    // PlayFor stops the moment the button answers, which can be in the middle of a
                    // carry, so the hand lets go before it taps.
                    play.Hand.Release();
                    Assert.True(play.Hand.WaitUntil(() => NextStands));
                    play.Hand.DoubleTap(Eyes.MiddleOf(Next.button.Node), gap: 0);
                    // If both taps counted, the first turn would leave CurrentStage at 2 instead
                    // of 1.
                    Assert.Equal(stage + 1, Progress.CurrentStage);
                }

                // Gives a second panel or payment time to turn up before they are counted.
                play.Hand.Wait(4);
                Assert.Equal(1, panels);
                Shares.AssertPaidOnce(Scenes.SandCastle);
            }
            finally
            {
                // The event belongs to the type and not to one panel, so the handler comes off
                // even when an assertion above throws.
                WellDone.OnShowWellDone -= Count;
            }
        });

    [Fact]
    public void A_castle_built_to_the_most_of_every_stage_of_pieces_may_be_finished_without_decorations() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SandCastle, out var play);
        play.PlayTo<SandCastleMission>();
        // The index is also the number of stages to build first. With no decoration stage it is
        // -1, the loop does not run and the Equal after it fails, so the test can't pass for want
        // of one.
        var decorations = Progress.stages.FindIndex(stage => stage.partType == PartType.Decoration);

        // Past each stage's pass count the button is left alone, so each stage ends at its most.
        for (var tries = 0; tries < 40 && Progress.CurrentStage < decorations; tries++)
            Build(play);
        // Build returns false when it finds no card or ghost, and that uses up a try too. The
        // button was never tapped, so the stages moved on by being filled.
        Assert.Equal(decorations, Progress.CurrentStage);
        // No decoration has been placed by now, yet the button must already stand and lead to the
        // closing panel.
        Assert.True(play.Hand.WaitUntil(() => NextStands, 3));
        play.Hand.Tap(Eyes.MiddleOf(Next.button.Node));
        Assert.True(play.Hand.WaitUntil(() => Eyes.Find<WellDone>()!.IsShown, 5));
    });

    [Fact]
    public void The_hand_comes_after_the_wait_without_a_placed_piece_however_many_crumble_and_shows_the_carry_once() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.SandCastle, out var play);
            play.PlayTo<SandCastleMission>();
            var (hand, delay) = (play.Hand, Eyes.Find<Helper>()!.delay);

            // Late in the first wait, a placed piece starts it again.
            hand.Wait(delay - 2);
            // The first hint is still two seconds off here. Were the wait not started again by the
            // piece placed next, the hand would show well before a full delay had passed since
            // then.
            Assert.False(HandShown);
            Assert.True(Build(play));
            var placed = Clock.Time;
            // The second condition ends the loop when no hint comes, so that the range check fails
            // instead of the test hanging.
            while (!HandShown && Clock.Time - placed < delay + 3)
            {
                var card = Eyes.Find<PartHolder>(holder => Eyes.Sees(holder.objectImage.Node))!;
                // Each carry ends in the sky, so the tray is kept busy without a piece being
                // placed, and none of this may put the hint off.
                hand.Drag(card, Eyes.OnScreen(InTheSky), 0.3);
                hand.Wait(0.2);
            }

            // The loop looks for the hand once a turn, after a whole drag and a pause, so the
            // upper bound leaves a second of slack.
            Assert.InRange(Clock.Time - placed, delay, delay + 1);
            Assert.True(hand.WaitUntil(() => !HandShown, 3));
        });

    [Fact]
    public void The_hand_taps_the_offered_button_three_times_after_each_wait_and_the_next_stage_brings_back_the_carry() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.SandCastle, out var play);
            play.PlayTo<SandCastleMission>();
            var (hand, delay) = (play.Hand, Eyes.Find<Helper>()!.delay);
            // Stays NaN until the target is reached. NaN sorts below every number, so the range
            // check below fails if the event never came.
            var offered = float.NaN;
            GameProgress.OnTargetReached += () => offered = Clock.Time;
            for (var tries = 0; tries < 10 && !Next.Answers; tries++)
                Build(play);
            Assert.True(Next.Answers);

            for (var time = 0; time < 2; time++)
            {
                Assert.True(hand.WaitUntil(() => HandShown, delay + 1));
                var shown = Clock.Time;
                // In the first turn the wait runs from the offer of the button, in the second from
                // the moment the last hint appeared.
                Assert.InRange(shown - offered, delay - 0.05, delay + 0.1);
                var finger = Eyes.Find<Finger>()!;
                Assert.True(Vec2.Distance(finger.Node.Position, Next.button.Node.Position) < 0.5f);
                Assert.True(hand.WaitUntil(() => !HandShown, 5));
                // The hand stays for three tap animations, give or take a tenth of a second, which
                // is how the number of taps is measured.
                Assert.InRange(Clock.Time - shown, 3 * FingerUtils.TAP_ANIM_LENGTH - 0.1, 3 * FingerUtils.TAP_ANIM_LENGTH + 0.1);
                // The next wait is counted from the start of this hint, not from its end.
                offered = shown;
            }

            // The next stage brings back the carry.
            Assert.True(hand.WaitUntil(() => NextStands));
            hand.Tap(Eyes.MiddleOf(Next.button.Node));
            Assert.True(hand.WaitUntil(() => HandShown, delay + 1));
            // The same distance was under 0.5 while the hand tapped the button; more than 2 means
            // it now points elsewhere.
            Assert.True(Vec2.Distance(Eyes.Find<Finger>()!.Node.Position, Next.button.Node.Position) > 2);
        });

    [Fact]
    public void The_tray_opens_with_a_piece_on_every_card_and_a_new_stage_shrinks_the_old_ones_away() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SandCastle, out var play);
        play.PlayTo<SandCastleMission>();
        play.Hand.Wait(0.1);
        var cards = Eyes.FindAll<PartHolder>();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, card =>
        {
            Assert.NotNull(card.Template);
            Assert.Equal(Vec2.One, card.objectImage.Node.LocalScale);
        });

        play.PlayFor(120, until: () => Next.Answers);
        play.Hand.Release();
        Assert.True(play.Hand.WaitUntil(() => NextStands));
        Assert.True(play.Hand.Tap(Next.button));
        play.Hand.Wait(0.1);
        // These are the holders found at the opening, so the check is that the same cards have let
        // go of their old pieces.
        Assert.All(cards, card => Assert.Null(card.Template));
    });

    [Fact]
    public void A_piece_let_go_where_nothing_takes_it_crumbles_away_and_the_tray_hands_out_the_next() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SandCastle, out var play);
        play.PlayTo<SandCastleMission>();
        var hand = play.Hand;
        hand.Wait(1.5);
        var card = Eyes.Find<PartHolder>(holder => holder.Template != null)!;
        var crumbled = 0;
        // Counts only the sound of a piece that failed to be set; other clips add nothing.
        AudioSource.ClipStarted += clip => crumbled += clip.Name == SoundNames.PartSetFailure ? 1 : 0;

        Assert.True(hand.Drag(card, Eyes.OnScreen(InTheSky)));
        hand.Wait(0.5);
        Assert.Equal(1, crumbled);
        Assert.DoesNotContain(Eyes.FindAll<CastlePart>(), part => part.Node.IsActive && part.Dragger.interactable);

        // On a wall, where a wall may not stand.
        var ghost = Eyes.FindAll<DragTarget>().First(target => Eyes.Sees(target.Node));
        Assert.True(hand.Drag(card, Eyes.MiddleOf(ghost.Node)));
        hand.Wait(0.5);
        Assert.True(hand.Drag(card, Eyes.MiddleOf(ghost.Node) + (0, -40)));
        hand.Wait(0.5);
        // One from the sky and one from the drag beside the ghost. The drag onto the ghost itself
        // must add none, or this would be 3.
        Assert.Equal(2, crumbled);
        Assert.DoesNotContain(Eyes.FindAll<CastlePart>(), part => part.Node.IsActive && part.Dragger.interactable);

        Assert.True(hand.Press(card));
        hand.MoveTo(Eyes.OnScreen(InTheSky));
        // The piece is still held here, which shows that the tray handed out another after the
        // last one crumbled.
        Assert.Single(Eyes.FindAll<CastlePart>(), part => part.Dragger.IsDraggingNow);
        hand.Release();
    });

    [Fact]
    public void Every_piece_can_be_carried_found_and_placed_and_every_stage_can_be_built_however_the_last_ended() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.SandCastle, out _);
            var castle = Eyes.Find<Castle>()!;
            var rules = Eyes.Find<PartPlacigOperator>()!;
            var pieces = Eyes.Find<SwitchTypeHandler>()!.prefabs.Cast<CastlePart>().ToList();

            // Triggers go off once a piece is placed, and carried pieces find it by its solid box.
            Assert.All(pieces.Append(castle.basePart), piece =>
            {
                var colliders = piece.Node.GetAll<Collider>();
                Assert.NotNull(piece.Node.Get<Body>());
                Assert.Contains(colliders, collider => collider.IsTrigger);
                Assert.Contains(colliders, collider => !collider.IsTrigger);
            });
            Assert.All(pieces.Select(piece => piece.PartType).Distinct(),
                type => Assert.Contains(rules.typeSettings, entry => entry.Type == type));
            Assert.NotEqual(PartType.Ground, Progress.stages[0].partType);
            Assert.InRange(Eyes.Find<ChildrenInitializer>()!.place.Count, 1, MostChildren);

            // Joints are never freed: each stage must still have room after every earlier one stopped at its pass count.
            var building = new Building(castle, rules, pieces);
            List<Building.State> states = [building.Start];
            foreach (var stage in Progress.stages)
            {
                var after = states.SelectMany(state => building.Place(state, stage.partType, stage.passCount)).ToList();
                // Asked of each state by itself, because a merged list with something in it could
                // hide one castle that has run out of joints. Place is lazy, so Any stops at the
                // first way found.
                Assert.True(states.All(state => building.Place(state, stage.partType, stage.passCount).Any()),
                    $"the {stage.partType} stage may find fewer than {stage.passCount} free joints");
                // Different orders of placing often leave the same castle. Without merging them
                // the states would multiply from stage to stage.
                states = [.. after.DistinctBy(state => state.Key)];
            }
        });

    static bool HandShown => SceneDirector.FindAll<Finger>().Count > 0;

    /// <summary>Carries the first piece of the tray onto a pale ghost of it, as a child would; false if none was there.</summary>
    static bool Build(Playthrough play)
    {
        var hand = play.Hand;
        if (Eyes.Find<PartHolder>(holder => Eyes.Sees(holder.objectImage.Node)) is not { } card)
        {
            // Lets some time pass, so that a caller that tries again may find a card.
            hand.Wait(0.3);
            return false;
        }

        var piece = Eyes.PictureOf(card.objectImage.Node);
        hand.Press(card);
        // The piece is first carried off its card and held for a moment, and only then are the
        // ghosts looked for.
        hand.MoveTo(hand.Position + (-90, 0), 0.2);
        hand.Wait(0.5);
        var ghost = Eyes.FindAll<DragTarget>().FirstOrDefault(ghost => Eyes.PictureOf(ghost.Node) == piece);
        if (ghost != null)
            hand.MoveTo(Eyes.MiddleOf(ghost.Node));
        hand.Release();
        hand.Wait(0.3);
        // True means that a matching ghost was aimed at, not that the game is known to have taken
        // the piece.
        return ghost != null;
    }

    /// <summary>The castle as joints alone: the tops still free, with their carrier's kind and height, and the faces.</summary>
    sealed class Building(Castle castle, PartPlacigOperator rules, List<CastlePart> pieces)
    {
        public sealed record State(List<(PartType Carrier, float Top)> Tops, int Faces)
        {
            /// <summary>
            /// Sorted, so that the order in which joints were added does not matter: tops (Ground,
            /// 3) and (Ground, 1) with two faces give "Ground1,Ground3/2" either way round. The
            /// record's own equality would compare the lists by reference.
            /// </summary>
            public string Key => string.Join(",", Tops.Order().Select(top => $"{top.Carrier}{top.Top}")) + $"/{Faces}";
        }

        public State Start => new(
            [.. castle.basePart.TopJoints.Select(_ => (castle.basePart.PartType, castle.basePart.CurrentLevel + castle.basePart.Height))],
            castle.basePart.decorationJoints.Count);

        /// <summary>Every castle that the count of such pieces can leave; none when it cannot be reached.</summary>
        public IEnumerable<State> Place(State state, PartType type, int count)
        {
            // Places one piece and calls itself for the rest. A count of 0 gives the state back
            // unchanged, and a branch where no piece fits gives nothing, so an empty result means
            // the count can't be reached. The same castle may come out more than once.
            if (count == 0)
            {
                yield return state;
                yield break;
            }

            foreach (var piece in pieces.Where(piece => piece.PartType == type))
            {
                foreach (var next in Options(state, piece))
                {
                    foreach (var done in Place(next, type, count - 1))
                        yield return done;
                }
            }
        }

        IEnumerable<State> Options(State state, CastlePart piece)
        {
            // A decoration takes up a face and leaves the tops as they are.
            if (piece.PartType == PartType.Decoration)
            {
                if (state.Faces > 0)
                {
                    yield return state with { Faces = state.Faces - 1 };
                }

                yield break;
            }

            // Joints of the same carrier and height lead to the same castle, so one of them is
            // enough.
            foreach (var top in state.Tops.Distinct())
            {
                // The limit is on the joint and not on the new piece's top: with a MaxHeight of 5,
                // a joint at 5 still takes a piece of height 2, and its joints at 7 are then open
                // to roofs alone.
                if (!rules.CheckTypes(piece.PartType, top.Carrier)
                    || (piece.PartType != PartType.Roof && top.Top > castle.MaxHeight))
                {
                    continue;
                }

                // Copied before the change, because other branches still read this state's list.
                var tops = state.Tops.ToList();
                // Takes off one entry only; equal joints stay free. A piece of height 1 with two
                // top joints, set on a joint at 2, removes that 2 and adds two 3s.
                tops.Remove(top);
                tops.AddRange(piece.TopJoints.Select(_ => (piece.PartType, top.Top + piece.Height)));
                yield return new State(tops, state.Faces + piece.decorationJoints.Count);
            }
        }
    }
}
