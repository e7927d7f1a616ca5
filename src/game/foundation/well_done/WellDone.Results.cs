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
    public required Node images;
    public required Image mainImage;
    public required Image additionalImage;
    public required Node stars;
    public required List<Node> resultStars;
    public required Node cupObj;
    public required Label placeText;

    public WellDone SetCurrent(int currentPoints) => ShowPoints($"{currentPoints}");

    public WellDone SetCurrent(float currentPoints) => ShowPoints($"{currentPoints:F2}");

    public WellDone SetRecord(int recordPoints) => Write(record, $"{recordPoints}");

    public WellDone SetRecord(float recordPoints) => Write(record, $"{recordPoints:F2}");

    public WellDone SetMainImage(Sprite? sprite)
    {
        images.SetActive(true);
        return ShowPicture(mainImage, sprite);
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
