namespace Stories.Childrens.Field.CarRacing;

/// <summary>The best stars of one level. Class and member names are part of the saved file.</summary>
[Serializable]
public sealed class LevelStars
{
    public int ID;
    public int Stars;

    public LevelStars()
    {
    }

    public LevelStars(int id, int stars = 0) => (ID, Stars) = (id, stars);
}
