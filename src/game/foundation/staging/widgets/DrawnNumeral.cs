namespace Bunting.Game.Foundation.Staging;

/// <summary>Shows a drawn numeral in place of a label for as long as that holds a single digit.</summary>
public sealed class DrawnNumeral : Component
{
    public required Label label;
    public required Image picture;

    string? shown;

    protected override void LateUpdate()
    {
        if (label.Text == shown)
            return;
        shown = label.Text;
        picture.Enabled = shown is [>= '0' and <= '9'];
        label.Enabled = !picture.Enabled;
        if (picture.Enabled)
            picture.Sprite = "ui/numerals/" + shown;
    }
}
