namespace Game.Scripts.Game.Stories.Childrens.Giveaways;

/// <summary>The place of one guest.</summary>
public sealed class OtherGiftRicipien : Component
{
    public bool Occupated { get; set; }
}
