namespace Stories.Childrens.Field.Football;

/// <summary>Switches a figure's ball sensors on and off. No scene uses it.</summary>
public sealed class FootballPlayerSkillet : Component
{
    public required Node skillet;

    public void AllowSkillet() => skillet.SetActive(true);

    public void DisallowSkillet() => skillet.SetActive(false);
}
