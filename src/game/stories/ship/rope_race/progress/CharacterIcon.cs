using Game.Scripts.Game.RopeRace.Characters;

namespace Game.Scripts.Game.RopeRace;

/// <summary>A climber's face beside the progress bar, on a short guide line that points at the bar.</summary>
public sealed class CharacterIcon : Component
{
    public required Image icon;
    public required Node guideway;
    public required RopeCharacter character;

    /// <summary>The bounds of the face's height beside the bar.</summary>
    public float maxValueProgressBar = 150;
    public float minValueProgressBar = -170;

    float span;
    float halfSpan;

    public RopeCharacter Character => character;
    public float RaceDistance { get; set; }

    /// <summary>
    /// Puts the face on the bar's right for 1 and its left for -1. The fill reaches <paramref name="top"/> and
    /// <paramref name="bottom"/> beyond the bar's ends, less than nothing where it lies inside.
    /// </summary>
    public void Initialization(int direction, float barHeight, float top, float bottom)
    {
        var face = Node.Require<UiRect>();
        face.AnchoredPosition = face.AnchoredPosition.WithX(face.AnchoredPosition.X * direction);
        var guide = guideway.Require<UiRect>();
        guide.AnchoredPosition = guide.AnchoredPosition.WithX(guide.AnchoredPosition.X * direction);
        icon.Sprite = CharacterIcons.Portraits.GetSprite(character.Figure.CharacterName);
        span = barHeight + top + bottom;
        halfSpan = (barHeight + top) * 0.5f;
    }

    public void Follow()
    {
        var face = Node.Require<UiRect>();
        face.AnchoredPosition = face.AnchoredPosition.WithY(Mathx.Clamp(
            span * (character.Node.LocalPosition.Y / RaceDistance) - halfSpan, minValueProgressBar, maxValueProgressBar));
    }
}
