namespace Stories.Childrens.Field.CarRacing;

/// <summary>The menu's car cards.</summary>
static class MenuTemplates
{
    /// <summary>A card with a car on it, which a tap chooses, and the tick that shows it chosen.</summary>
    public static CarButton CarCard(this SceneObject tray, CarLook look)
    {
        var card = tray.AddButton("ui/card", size: (150, 104));
        card.AddFitted(look.Picture, margin: 14);
        var tick = card.AddImage("ui/tick_badge", Anchor.TopRight, (6, 6), (48, 48)).PassThrough();
        return card.Add(new CarButton { truckName = look.Name, chosenMark = tick.Add(new CarCheck()) });
    }
}
