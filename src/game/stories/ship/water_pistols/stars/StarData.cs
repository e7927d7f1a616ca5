namespace Game.Stories.Childrens.Boat.WaterPistols.Stars;

/// <summary>The kinds of star, each at the position of its index.</summary>
public sealed class StarData
{
    public sealed record Parametres(int index, Sprite sprite);

    public required List<Parametres> parametres;
}
