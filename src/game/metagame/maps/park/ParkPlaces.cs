/*
 * Builds the park's places by putting pictures and props on the stage and registering each place
 * with the map, together with the components that its action will need. Those actions look their
 * props up by type, so a place must be handed every type its action asks for, while order matters
 * only between props of the same type. Positions are worked out from the point passed in, and
 * Furniture also blocks the ground under the cart, the table and the bench.
 */
using Bunting.Game.Metagame.Maps;
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.BallPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.MealPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.PinataPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.TrackPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Stories.Children.Beach.SandCastle;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>The park's six places with their props, each laid out round the point where its child stands.</summary>
sealed class ParkPlaces(Stage stage, MapKit map, WalkableArea ground)
{
    const string Art = "park/map/";

    public void Football(Vec2 at)
    {
        stage.OnLawn(Art + "pitch", at + (-0.3, 0.15)).Scaled(0.85);
        stage.Standing(Art + "goal", at + (-1.3, 0.8)).Scaled(0.9);
        var place = map.Place(InteractActionName.Football, at, Direction.Right, Ball.AddBefore(stage, at));
        (place.minDelay, place.maxDelay) = (3, 6);
    }

    public void Pinata(Vec2 at)
    {
        stage.Standing(Art + "pinata_tree", at + (-5.1, 0.6));
        var donkey = stage.Sprite(Art + "pinata", at + (-2.6, 2.2), order: Cast.Order);
        var rope = stage.HangOnRope(donkey, knot: at + (-2.6, 4.05), loop: (0, 0.2), Palette.Cream);
        var pinata = donkey.Add(new Pinata { rope = rope });
        // The donkey hangs 2.2 above the child's ground line, but its depth is taken from that
        // line, 0.1 past it and 0.2 for the knot, and not from the height it hangs at.
        donkey.Node.Z = at.Y + 0.1f;
        rope.knot.Z = at.Y + 0.2f;

        ParticleEffect[] filling =
            [ParticleRecipes.Confetti with { Burst = 18, Speed = (3, 7) }, ParticleRecipes.Stars, ParticleRecipes.Hearts];
        var place = map.Place(InteractActionName.Pinata, at, Direction.Left, [pinata, .. filling.Select(Burst)]);
        (place.minDelay, place.maxDelay) = (1.6f, 3);
    }

    public void ToyCar(Vec2 at)
    {
        stage.OnLawn(Art + "track", at + (5.5, 0.2));
        // The start is the end near the child, and the other mark lies 5.9 further right. The
        // firstPosition of the track is therefore its far end, where the car drives first.
        var (start, end) = (stage.Mark(at + (2.5, 0)), stage.Mark(at + (8.4, 0)));
        // The picture faces left and the first drive goes right, so the car begins with the same X
        // scale of -1 that MoveCar sets for that drive.
        var car = stage.Standing(Art + "car", start.Position).Scaled(-1).Add(new ActionCar());
        var ends = stage.Add(new TrackPoints { startPosition = start, firstPosition = end });
        map.Place(InteractActionName.Car, at, Direction.Right, car, ends);
    }

    public void Lemonade(Vec2 at)
    {
        var cart = Furniture(Art + "lemonade_cart", at + (2.4, 0.2), footprint: (2.4, 0.5));
        var machine = cart.AddSprite(Art + "juice_machine", (0.25, 1.42), order: 1)
            .Add(new JuiceMachine { strength = (0.03, 0.03) });
        // The type is written with its namespace because the plain name would mean this method
        // here.
        var cup = InteractivePlaces.MapPark.LemonadePlace.Lemonade.AddTo(cart.AddSprite(Art + "cup", (-0.95, 1.72), order: 2));
        // DustParticles plays the emitter on its own node, so it has to be added to the emitter's
        // node.
        var dust = stage.World.AddParticles(ParticleRecipes.Dust).Add(new DustParticles());
        map.Place(InteractActionName.Juice, at, Direction.Right, machine, cup, dust);
    }

    /// <summary>Here the point is the table's own; its child stands at the right end.</summary>
    public PlateMediator Table(Vec2 at)
    {
        var table = Furniture("park/table/table", at, footprint: (6, 0.8));
        List<Plate> plates =
        [
            table.AddPlate(PlateType.Front, (-1.95, 1.32), asking: true),
            table.AddPlate(PlateType.Face, (0, 1.38), asking: true),
            table.AddPlate(PlateType.Front, (1.95, 1.32), asking: true),
        ];
        var hand = stage.Point("Cake in hand", at);
        var meal = hand.Add(new InteractiveMeal { boneFollowerController = BoneFollowerController.AddTo(hand) });
        // The table's footprint reaches 3 to each side of its point, so a child at 4.1 stands 1.1
        // clear of the right end. The plates go in beside the meal because the eating action takes
        // its cake from them.
        var place = map.Place(InteractActionName.Eat, at + (4.1, -0.4), Direction.Left, [meal, .. plates]);
        (place.minDelay, place.maxDelay) = (3, 6);
        return stage.Plates(plates);
    }

    public void Bench(Vec2 at)
    {
        Furniture(Art + "bench", at + (0, 0.55), footprint: (3, 0.3));
        // The bench's footprint begins 0.55 up from the point, so the mark at 0.5 stays just in
        // front of it.
        map.Place(InteractActionName.Bench, at, Direction.Right, stage.Mark(at + (0, 0.5)));
    }

    /// <summary>Something that sorts as one with whatever stands on it, and that the children run round.</summary>
    Node Furniture(Sprite picture, Vec2 at, Vec2 footprint)
    {
        var node = stage.Point(picture.Name, at);
        node.Z = at.Y;
        node.Add(new SortingGroup { SortingOrder = Cast.Order });
        node.AddSprite(picture);
        // Half the footprint's depth is added to Y, 0.4 for the table's 0.8, so that a block
        // centred there begins at the furniture's base line.
        ground.Blocked(at + (0, footprint.Y / 2), footprint);
        return node;
    }

    /// <summary>
    /// The emitter belongs to the world and not to the pinata, so the action moves it to the pinata
    /// before each burst.
    /// </summary>
    Effect Burst(ParticleEffect effect)
    {
        var particles = stage.World.AddParticles(effect);
        return particles.Add(new Effect { particles = particles });
    }
}
