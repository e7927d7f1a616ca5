namespace Stories.Childrens.Field.Football.UI;

/// <summary>Shows whose score stands beside it, once the players have been picked.</summary>
public sealed class PlayerPortrait : Component
{
    public required PlayerControllerBase player;
    public required Image image;

    protected override void Update()
    {
        if (player.Character == null)
            return;
        image.Sprite = $"cast/portraits/{player.Character.Name}".ToLowerInvariant();
        Enabled = false;
    }
}
