using Stories.Childrens.Field.Juice;
using Stories.Childrens.Field.Juice.Missions;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Carries the can over each bed that still shows its water drop and pours until the drop goes, drags every bunch that
/// shows ripe fruit into the basket, then the bunches in the basket one by one onto the juicer, waiting while it pours.
/// </summary>
[Plays(Scenes.Juice, Scenes.FieldMap)]
sealed class JuicePlayer : Player
{
    const string Drop = "park/juice/garden#drop_";
    const double PouringSeconds = 10;

    /// <summary>From the can's handle, where it is held, to the middle of a bed, so that the spout is over the plants.</summary>
    static readonly Vec2 HoldOverBed = (-80, 150);

    protected internal override void Act()
    {
        switch (Eyes.Mission)
        {
            case WaterGreensMission:
                Water();
                break;
            case CollectGreensMission:
                Gather();
                break;
            case DoJuiceMission:
                Juice();
                break;
            default:
                Hand.Wait(0.5);
                break;
        }
    }

    void Water()
    {
        var thirsty = Eyes.FindAll<GardenPlace>().Where(bed => ShowsDrop(bed)).ToList();
        if (thirsty.Count == 0 || Eyes.Find<WateringCan>(can => Eyes.CanPress(can)) is not { } can)
        {
            Hand.Wait(0.5);
            return;
        }

        var bed = Pick(thirsty);
        if (!Hand.Press(can))
            return;
        Hand.MoveTo(Eyes.OnScreen(bed.Node.Position) + HoldOverBed);
        Hand.WaitUntil(() => !ShowsDrop(bed), PouringSeconds);
        Hand.Release();
        Hand.Wait(0.5);
    }

    void Gather()
    {
        var basket = Eyes.Find<Basket>(shown => Eyes.Sees(shown.Node.Children[0]));
        var ripe = Eyes.FindAll<Greens>().Where(bunch => !IsIn(bunch, basket) && LooksRipe(bunch) && Eyes.CanPress(bunch)).ToList();
        if (basket == null || ripe.Count == 0)
        {
            Hand.Wait(0.5);
            return;
        }
        Hand.Drag(Pick(ripe), Eyes.MiddleOf(basket.Node.Children[0]));
        Hand.Wait(0.3);
    }

    void Juice()
    {
        var basket = Eyes.Find<Basket>();
        var juicer = Eyes.Find<Juicer>();
        var left = Eyes.FindAll<Greens>().Where(bunch => IsIn(bunch, basket) && LooksRipe(bunch) && Eyes.CanPress(bunch)).ToList();
        if (juicer == null || left.Count == 0)
        {
            Hand.Wait(0.5);
            return;
        }
        Hand.Drag(Pick(left), Eyes.OnScreen(juicer.SuckInPosition.Position));
        Hand.Wait(1);
    }

    static bool ShowsDrop(GardenPlace bed) => Eyes.PicturesIn(bed.Node).Exists(picture => picture.StartsWith(Drop));

    static bool IsIn(Greens bunch, Basket? basket) => basket != null && bunch.Node.Parent == basket.Node;

    static bool LooksRipe(Greens bunch) =>
        Eyes.PicturesIn(bunch.Node).Any(picture => picture.EndsWith("_red") || picture.EndsWith("carrot_ripe") || picture.EndsWith("#carrot"));
}
