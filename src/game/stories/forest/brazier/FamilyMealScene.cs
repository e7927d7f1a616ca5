/*
 * Sets up the meal as three missions in order: seating the family, bringing in the food, and
 * handing it out. Chairs and plates are made from the same Row of seats, and the food places on
 * the trolley are spread from Row as well. The trolley node is shared: it carries the steam, the
 * food container and the places, and the finger tutorial is given it too.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;
using Stories.Childrens.Forest.FindPair;
using static Stories.Children.Field.Brazier.FamilyTable;

namespace Stories.Children.Field.Brazier;

/// <summary>The family waits at a long table in the forest, and the child serves everyone something from the brazier.</summary>
sealed class FamilyMealScene : GameScene
{
    const float FoodSpacing = 1.95f;
    const float FigureScale = 1.12f;

    static readonly Vec2 TrolleyPlace = (0, -3.45);

    static ParticleEffect Steam =>
        ParticleRecipes.Smoke with { Rate = 3, Area = (8, 0), Size = (0.2, 0.3), Lifetime = (0.8, 1.2) };

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapForest, AmbientLocations.Forest);
        var backdrop = stage.Backdrop(Location.Forest, new() { Horizon = 0.6f, Festive = true });
        backdrop.Place("forest/map/flowers", at: (-7.4, -4.4));
        backdrop.Place("mushrooms", at: (7.5, -4.5), 0.8f);
        stage.Sprite("park/brazier/table", at: (0, -0.6), TableOrder);
        stage.Bind(new BrazierSoundManager());
        stage.Bind(new BrazierDictorManager());

        List<Chair> chairs = [.. Row.Select(seat => AddChair(stage, seat))];
        // Made while the list still holds the birthday chair, so the child gets a plate as well.
        var plates = chairs.ConvertAll(chair => AddPlate(stage, chair));
        // Integer division picks the middle seat, such as index 2 of five. Its chair then leaves
        // the list, because the seating mission takes it apart from the others.
        var birthdayChair = chairs[Row.Length / 2];
        chairs.Remove(birthdayChair);

        // It rolls in below the plates, so that its food touches none of them.
        var trolley = stage.Sprite("park/brazier/trolley", TrolleyPlace + (15.5, 0), TrolleyOrder).Node;
        // The steam and the food places are children of the trolley, so they move along as it
        // rolls in from 15.5 units to the right of TrolleyPlace.
        trolley.AddParticles(Steam, at: (0, 0.5), playing: true);
        var kitchen = trolley.Add(new BakedMealContainer { plateItems = [.. Food.Kinds.Select(Piece)] });

        var missions = stage.Missions(
            new InitializeChairsMission { birthdayChair = birthdayChair, otherChairs = chairs, characters = Family(stage) },
            new InitializeMealMission
            {
                points = [.. Row.Select(place => trolley.AddChild("Place", (place * FoodSpacing, 0.1)).Add(new Point()))],
                table = trolley,
                startPoint = stage.Point("Trolley place", TrolleyPlace),
                bakedMealContainer = kitchen,
            },
            new DistributionItemsMission { plates = plates, wellDone = stage.WellDone(Scenes.MapForest) });
        stage.Add(new BrazierFingerTutorial
        {
            touchActivity = stage.Idleness(),
            missionController = missions,
            bakedMealContainer = trolley,
            plates = plates,
        });
    }

    /// <summary>The birthday child, then the others from left to right: the parents have the ends of the table.</summary>
    static List<Character> Family(Stage stage)
    {
        // Three kids are read by index, so three must come back; with both parents that makes five
        // figures, one for the birthday chair and four for the rest.
        var (kids, parents) = (stage.Family.InitializeKidsCharactersOnScene(3), stage.Family.TakeAdults());
        Names[] names = [kids[0], parents.MotherName, kids[1], kids[2], parents.FatherName];
        List<Character> figures = [.. names.Select(name => stage.Figure(name).Scaled(FigureScale))];
        // The first figure is the birthday child, so a change in the order of names would put the
        // hat on someone else.
        figures[0].InPartyHat();
        return figures;
    }
}
