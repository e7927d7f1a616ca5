namespace Stories.Childrens.Field.CarRacing;

/// <summary>A car to race with; a tap chooses it, and the chosen card stands out, golden and a little bigger, with a tick.</summary>
public sealed class CarButton : Component
{
    const float ChosenScale = 1.12f;
    const float ScaleSeconds = 0.3f;
    const string Plain = "ui/card";
    const string Chosen = "ui/card_selected";

    public TruckName truckName;
    public required CarCheck chosenMark;
    public required Image card;

    bool isThisChosen;

    public event Action<CarButton>? OnCarChosen;

    public TruckName Name => truckName;

    public bool IsChosen => isThisChosen;

    public void Choise()
    {
        if (isThisChosen)
            return;
        OnCarChosen?.Invoke(this);
        isThisChosen = true;
        chosenMark.Show();
        Look(Chosen, ChosenScale);
    }

    public void RemoveChoise()
    {
        isThisChosen = false;
        chosenMark.Hide();
        Look(Plain, 1);
    }

    protected override void Awake() => Node.Require<Button>().Clicked += Choise;

    void Look(Sprite picture, float scale)
    {
        card.Sprite = picture;
        Node.TweenScale(scale, ScaleSeconds);
    }
}
