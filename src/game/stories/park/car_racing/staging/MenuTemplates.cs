namespace Stories.Childrens.Field.CarRacing;

/// <summary>The menu's car cards.</summary>
static class MenuTemplates
{
    public static readonly Vec2 CardSize = (132, 88);
    const float CarMargin = 10;
    const float TickSize = 40;

    /// <summary>A card with a car on it, whole on its wheels as it races, which a tap chooses.</summary>
    public static CarButton CarCard(this SceneObject tray, CarLook look)
    {
        var card = tray.AddButton("ui/card", size: CardSize);
        card.WholeCar(look, CardSize - 2 * new Vec2(CarMargin, CarMargin));
        var tick = card.AddImage("ui/tick_badge", Anchor.TopRight, (6, 6), (TickSize, TickSize)).PassThrough();
        return card.Add(new CarButton
        {
            truckName = look.Name,
            chosenMark = tick.Add(new CarCheck()),
            card = card.Node.Require<Image>(),
        });
    }

    /// <summary>The body and both wheels where the race puts them, scaled together to fit the room.</summary>
    static void WholeCar(this SceneObject card, CarLook look, Vec2 room)
    {
        Sprite body = look.Picture;
        (Sprite Picture, Vec2 Hub)[] wheels =
        [
            (CarLook.Folder + look.RearWheel, look.Rear),
            (CarLook.Folder + look.FrontWheel, look.Front),
        ];
        var whole = wheels.Aggregate(body.Bounds, (bounds, wheel) => bounds.Union(wheel.Picture.Bounds.Moved(wheel.Hub)));
        var scale = MathF.Min(room.X / whole.Width, room.Y / whole.Height);
        var car = card.AddRect("Car", size: whole.Size * scale);
        Place(car, body, Vec2.Zero);
        foreach (var (picture, hub) in wheels)
            Place(car, picture, hub);

        void Place(UiRect parent, Sprite picture, Vec2 at) =>
            parent.AddImage(picture, at: (at + picture.Bounds.Center - whole.Center) * scale, size: picture.Size * scale)
                .PassThrough();
    }
}
