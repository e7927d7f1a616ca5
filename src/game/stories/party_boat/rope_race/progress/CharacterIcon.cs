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

    float hedding;
    float halfHedding;

    public RopeCharacter Character => character;
    public float RaceDistance { get; set; }

    /// <summary>Puts the face on the bar's right for 1 and its left for -1.</summary>
    public void Initialization(int direction, float heddingOfBar, float top, float buttom)
    {
        var face = Node.Require<UiRect>();
        face.AnchoredPosition = face.AnchoredPosition.WithX(face.AnchoredPosition.X * direction);
        var guide = guideway.Require<UiRect>();
        guide.AnchoredPosition = guide.AnchoredPosition.WithX(guide.AnchoredPosition.X * direction);
        icon.Sprite = CharacterIcons.Portraits.GetSprite(character.CharterAnimation.CharacterName);
        hedding = heddingOfBar + top + buttom;
        halfHedding = (heddingOfBar + top) * 0.5f;
    }

    public void Follow()
    {
        var face = Node.Require<UiRect>();
        face.AnchoredPosition = face.AnchoredPosition.WithY(Mathx.Clamp(
            hedding * (character.Node.LocalPosition.Y / RaceDistance) - halfHedding, minValueProgressBar, maxValueProgressBar));
    }
}
