namespace Orvane.UIUtils;

// What a story can put on the panel. Each group stays hidden until it is given something to show.
public sealed partial class WellDone
{
    const int MillisecondsPerStar = 200;

    public required Label headerText;
    public required Label customText;
    public required Node points;
    public required Label current;
    public required Label record;

    /// <summary>The crown's plate, which holds <see cref="record"/>.</summary>
    public required Node recordPlate;
    public required Node images;
    public required Image mainImage;
    public required Image additionalImage;
    public required Node stars;
    public required List<Node> resultStars;
    public required Node cupObj;
    public required Label placeText;

    public WellDone SetCurrent(int currentPoints) => ShowPoints($"{currentPoints}");

    public WellDone SetCurrent(float currentPoints) => ShowPoints($"{currentPoints:F2}");

    public WellDone SetRecord(int recordPoints) => ShowRecord($"{recordPoints}");

    public WellDone SetRecord(float recordPoints) => ShowRecord($"{recordPoints:F2}");

    /// <summary>Takes the crown away, for a story that has no best yet to show.</summary>
    public WellDone SetNoRecord()
    {
        recordPlate.SetActive(false);
        return this;
    }

    public WellDone SetMainImage(Sprite? sprite)
    {
        images.SetActive(true);
        return ShowPicture(mainImage, sprite);
    }

    /// <summary>
    /// A picture made of the world's pictures under a node, as a card that the child put together: each is copied onto the
    /// panel in the order it is drawn, and together they are fitted into the main picture's room.
    /// </summary>
    public WellDone SetMainDrawing(Node drawing)
    {
        var pictures = drawing.GetAllInChildren<SpriteRenderer>().Where(picture => picture.Sprite is not null)
            .OrderBy(picture => picture.SortingOrder).ToList();
        if (pictures.Count == 0)
            return this;
        images.SetActive(true);
        mainImage.Node.SetActive(false);
        var bounds = pictures.Skip(1).Aggregate(pictures[0].Bounds, (all, picture) => all.Union(picture.Bounds));
        var place = mainImage.Node.Require<UiRect>();
        var room = place.SizeOffset;
        var pixelsPerUnit = MathF.Min(room.X / bounds.Width, room.Y / bounds.Height);
        var copy = images.AddRect("Drawing", at: place.AnchoredPosition).Node;
        foreach (var picture in pictures)
        {
            var size = picture.Sprite!.Size * picture.Node.WorldScale * pixelsPerUnit;
            var image = copy.AddImage(picture.Sprite, at: (picture.Node.Position - bounds.Center) * pixelsPerUnit, size: size);
            image.Color = picture.Color;
            image.Node.LocalAngle = picture.Node.Angle;
        }
        return this;
    }

    /// <summary>A picture laid over the main one.</summary>
    public WellDone SetAdditionalImage(Sprite? sprite) => ShowPicture(additionalImage, sprite);

    public void SetCupPlace(int placement)
    {
        cupObj.SetActive(true);
        placeText.Text = $"{placement}";
    }

    public void SetCustomText(string text)
    {
        customText.Node.SetActive(true);
        customText.Text = text;
    }

    public void SetHeaderText(string text)
    {
        // The usual header follows the language, and would write itself over this one when the panel opens.
        headerText.Get<LanguageTextKey>()?.Enabled = false;
        headerText.Text = text;
    }

    /// <summary>Lights the stars one by one, once the decor has come.</summary>
    public async Task<WellDone> SetStars(int count)
    {
        stars.SetActive(true);
        await decorShown.Task;
        foreach (var star in resultStars.Take(count))
        {
            star.SetActive(true);
            await Clock.Delay(MillisecondsPerStar);
        }
        return this;
    }

    WellDone ShowPoints(string text)
    {
        points.SetActive(true);
        return Write(current, text);
    }

    WellDone ShowRecord(string text)
    {
        recordPlate.SetActive(true);
        return Write(record, text);
    }

    WellDone Write(Label label, string text)
    {
        label.Text = text;
        return this;
    }

    WellDone ShowPicture(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.SetActive(sprite is not null);
        return this;
    }
}
