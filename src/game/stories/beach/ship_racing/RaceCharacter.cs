using Bunting.Game.Stories.Shared.Racing;
using Game.Stories.Childrens.Beach.Racing.Ships;

namespace Game.Stories.Childrens.Beach.Racing;

/// <summary>One racer: its land-yacht, and its face on the bar, which goes along as far as the yacht has.</summary>
public sealed class RaceCharacter
{
    readonly Vehicle vehicle;
    readonly RacingCharacterUIView icon;
    readonly RacingProgressbarUIView progressBar;
    readonly RacingField field;

    public RaceCharacter(Vehicle vehicle, RacingField field, RacingCharacterUIView icon, RacingProgressbarUIView progressBar)
    {
        (this.vehicle, this.field, this.icon, this.progressBar) = (vehicle, field, icon, progressBar);
        vehicle.OnXPositionChanges += UpdateUi;
    }

    public Vehicle Vehicle => vehicle;

    public RacingCharacterUIView Icon => icon;

    void UpdateUi() => progressBar.SetTargetPosition(icon, field.GetRaceProgress(vehicle.Node));
}

/// <summary>How the race ended for the child.</summary>
public sealed class RaceResult
{
    public int PlayerPlace { get; set; }
}
