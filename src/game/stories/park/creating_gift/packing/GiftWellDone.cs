/*
 * Fills in and opens a panel of results. The setters write straight to the labels and images, and
 * those for pictures, points and the custom text also switch their node on, so a piece that nobody
 * sets stays as it was built. The picture setters return the panel, so that calls can be chained.
 * Either Show then switches the whole panel on and scales its content to full size.
 */
namespace Stories.Childrens.Field.CreatingGift.UI;

/// <summary>A plain panel of results, without the rewards and the celebration of the usual one. No scene uses it.</summary>
public sealed class GiftWellDone : Component
{
    public required Node allPanel;
    public required Node contentPanel;
    public required Node points;
    public required Label current;
    public required Label record;
    public required Label headerText;
    public required Label customText;
    public required Image mainImage;
    public required Image additionalImage;

    public void SetCustomText(string text)
    {
        customText.Node.SetActive(true);
        customText.Text = text;
    }

    public void SetHeaderText(string text) => headerText.Text = text;

    public GiftWellDone SetMainImage(Sprite? sprite) => ShowPicture(mainImage, sprite);

    public GiftWellDone SetAdditionalImage(Sprite? sprite) => ShowPicture(additionalImage, sprite);

    public void SetCurrent(int value) => ShowPoints($"{value}");

    public void SetCurrent(float value) => ShowPoints($"{value:F}");

    public void SetRecord(int value) => record.Text = $"{value}";

    public void SetRecord(float value) => record.Text = $"{value:F}";

    public void Show() => Open(1);

    public void Show(float duration)
    {
        // Starting from zero makes the content grow from nothing; the other Show starts from
        // whatever scale it has.
        contentPanel.LocalScale = Vec2.Zero;
        Open(duration);
    }

    void Open(float duration)
    {
        allPanel.SetActive(true);
        contentPanel.TweenScale(1, duration);
    }

    void ShowPoints(string text)
    {
        points.SetActive(true);
        current.Text = text;
    }

    GiftWellDone ShowPicture(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.SetActive(true);
        return this;
    }
}
