namespace Stories.Childrens.Field.CarRacing;

/// <summary>A car to race with; a tap chooses it.</summary>
public sealed class CarButton : Component
{
    public TruckName truckName;
    public required CarCheck chosenMark;

    bool isThisChosen;

    public event Action<CarButton>? OnCarChosen;

    public TruckName Name => truckName;

    public void Choise()
    {
        if (isThisChosen)
            return;
        OnCarChosen?.Invoke(this);
        isThisChosen = true;
        chosenMark.Show();
    }

    public void RemoveChoise()
    {
        isThisChosen = false;
        chosenMark.Hide();
    }

    protected override void Awake() => Node.Require<Button>().Clicked += Choise;
}
