using Game.Stories.CookingCake.Cakes;

namespace Bunting.Tests.Support;

/// <summary>A cake's pictures and colours as text, which can be compared across a restart.</summary>
static class CakeLook
{
    public static string Of(Cake cake) => string.Join('\n',
        from part in cake.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true)
        select $"{part.Sprite?.Name} {part.Color}");
}
