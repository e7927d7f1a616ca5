using Bunting.Game.Metagame.Maps;
using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Stories.Childrens.Congrats;

/// <summary>The children who are to be seated, and the parents who stand by.</summary>
static class TableGuests
{
    const float SeatAboveOrigin = 0.42f;
    const float ParentsPace = 2.4f;
    const float CakeScale = 0.3f;

    static readonly Vec2 Hands = (1.65, 1.6);
    static readonly Vec2 MotherStart = (-8.6, -4.3);
    static readonly Vec2 FatherStart = (8.4, -4.3);

    /// <summary>The birthday child first. They all run in from beyond the edges of the view.</summary>
    public static List<InteractiveCharacter> Kids(Stage stage) => stage.Bind(new CharacterContainer
    {
        characters =
        [
            .. stage.Family.InitializeKidsCharactersOnScene(LaidTable.Seats).Select((name, i) => stage
                .Figure(name, (i % 2 == 0 ? 12 : -12, -5.5))
                .Living(new InteractiveActionChair { sittingYOffset = SeatAboveOrigin }).Carriable()),
        ],
    }).characters;

    /// <summary>The hat shows whom the throne is for, so it goes back on after being carried has taken it off.</summary>
    public static void KeepInHat(Character child) =>
        child.InPartyHat().StateController[CharacterState.Idle].OnStart += () => child.InPartyHat();

    public static Parent[] Parents(Stage stage)
    {
        var adults = stage.Family.TakeAdults();
        return stage.Family.BirthdayPerson.HasOnlyFather
            ? [Adult(adults.FatherName, MotherStart, (-2.2, -5.8))]
            : [Adult(adults.MotherName, MotherStart, (-2.2, -5.8)), Adult(adults.FatherName, FatherStart, (3.9, -5.4))];

        Parent Adult(Names name, Vec2 from, Vec2 to)
        {
            var figure = stage.Figure(name, from, facing: from.X < 0 ? Direction.Right : Direction.Left)
                .SetMoveSpeed(ParentsPace);
            figure.Add(new DepthByHeight());
            if (from == MotherStart)
                figure.Node.AddSprite("party_boat/cake/plate", Hands, order: 1).Scaled(CakeScale);
            var cake = new Parent.CakeParams(Vec2.One * CakeScale, stage.Mark(from + Hands));
            return figure.Add(new Parent { cakeParams = cake, walkTargetPosition = stage.Mark(to) }).Inactive();
        }
    }
}
