using Game.Scripts.Additions.UI;

namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>The view leans out to sea for the finale: the deck sinks, the water comes up, and the gallery's bar goes.</summary>
public sealed class ViewingAngleEffect : Component
{
    public required Node deck;
    public required Node shootingZone;
    public required Node sea;
    public required ProgressBar progressBar;

    /// <summary>How far each goes down, or up for the sea.</summary>
    public float deckDrop = 1.2f;
    public float seaRise = 0.6f;

    public void ViewingAngle(float time)
    {
        deck.TweenLocalMoveY(deck.LocalPosition.Y - deckDrop, time);
        shootingZone.TweenLocalMoveY(shootingZone.LocalPosition.Y - deckDrop, time);
        sea.TweenLocalMoveY(sea.LocalPosition.Y + seaRise, time);
        progressBar.Hide(time * 0.5f);
    }
}
