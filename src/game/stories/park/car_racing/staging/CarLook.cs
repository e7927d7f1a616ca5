namespace Stories.Childrens.Field.CarRacing;

/// <summary>How one toy car is built: its body picture, where its wheels sit and how big they are, where its flag stands.</summary>
/// <param name="Rear">The back wheel's hub, from the body's middle, in units.</param>
/// <param name="Front">The front wheel's hub.</param>
sealed record CarLook(TruckName Name, string Body, Vec2 Rear, string RearWheel, Vec2 Front, string FrontWheel, Vec2 Flag)
{
    public const string Folder = "park/car_racing/";

    public static readonly IReadOnlyList<CarLook> All =
    [
        new(TruckName.Truck, "truck", (-0.72, -0.34), "wheel", (0.8, -0.34), "wheel", (-0.9, 0.35)),
        new(TruckName.Tractor, "tractor", (-0.58, -0.26), "wheel_big", (0.88, -0.36), "wheel", (-1.0, 0.1)),
        new(TruckName.Speedcar, "speedcar", (-0.8, -0.34), "wheel", (0.8, -0.34), "wheel", (-1.0, 0.15)),
        new(TruckName.Racer, "racer", (-0.86, -0.3), "wheel_chunky", (0.88, -0.3), "wheel_chunky", (-1.2, 0.5)),
        new(TruckName.Musclecar, "musclecar", (-0.8, -0.3), "wheel_chunky", (0.8, -0.3), "wheel_chunky", (-1.05, 0.1)),
        new(TruckName.MadMax, "madmax", (-0.8, -0.3), "wheel_chunky", (0.8, -0.3), "wheel_chunky", (-1.0, 0.1)),
        new(TruckName.Juk, "juk", (-0.72, -0.34), "wheel", (0.74, -0.34), "wheel", (-0.95, 0.05)),
        new(TruckName.Jeep, "jeep", (-0.72, -0.26), "wheel_big", (0.8, -0.26), "wheel_big", (-0.55, 0.75)),
        new(TruckName.Bus, "bus", (-0.86, -0.34), "wheel", (0.8, -0.34), "wheel", (-1.0, 0.75)),
        new(TruckName.Dragracer, "dragracer", (-1.0, -0.26), "wheel_big", (1.02, -0.36), "wheel", (-1.25, 0.3)),
    ];

    public Sprite Picture => Folder + "cars/" + Body;

    public static float RadiusOf(string wheel) => wheel switch
    {
        "wheel_big" => 0.46f,
        "wheel_chunky" => 0.39f,
        _ => 0.33f,
    };
}
