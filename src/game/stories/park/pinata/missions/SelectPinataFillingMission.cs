namespace Stories.Childrens.Field.Pinata.Missions;

/// <summary>The child opens the trays and picks the sweets, and a form if it likes; then the Next button comes, pulsing.</summary>
public sealed class SelectPinataFillingMission : MissionBase
{
    public required DesignPanel panel;
    public required Pinata pinata;

    protected override void Mission()
    {
        pinata.Lock();
        panel.Show();
        panel.Confirmed += OnNext;
    }

    protected override void OnDisable() => panel.Confirmed -= OnNext;

    void OnNext()
    {
        panel.Hide();
        End();
    }
}
