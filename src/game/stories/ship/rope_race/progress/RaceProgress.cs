using Game.Scripts.Game.RopeRace.Characters;

namespace Game.Scripts.Game.RopeRace;

/// <summary>
/// An upright bar at the side: it fills as high as the leader has climbed, and carries each climber's face beside it at
/// that climber's height, the child's on one side and the others' on the other.
/// </summary>
public sealed class RaceProgress : Component
{
    public required Image progress;
    public required RopeController ropeController;
    public required RaceController raceController;
    public required UiRect progressBar;
    public required UiRect filling;
    public required Func<RopeCharacter, CharacterIcon> characterIcon;

    readonly List<CharacterIcon> icons = [];
    float raceDistance;
    float height;
    float bottomPadding;
    float topPadding;

    public IReadOnlyList<CharacterIcon> Icons => icons;

    public void Initialization()
    {
        // The fill lies inset in the bar, as far from its top as from its bottom.
        height = progressBar.Size.Y;
        var inset = (progressBar.Size - filling.Size) / 2;
        (topPadding, bottomPadding) = (-inset.Y, -inset.Y);
        raceDistance = ropeController.RopeDistance - ropeController.FinishPadding;
        var climbers = raceController.CharacterPositions;
        for (var i = 0; i < climbers.Count; i++)
        {
            var icon = characterIcon(climbers[i]);
            icon.RaceDistance = raceDistance;
            icon.Initialization(i == 0 ? 1 : -1, height, topPadding, bottomPadding);
            icons.Add(icon);
        }
    }

    /// <summary>The fill follows whoever leads.</summary>
    public void FillingProgress()
    {
        if (raceController.CharacterPositions is [var leader, ..])
            progress.Fill = leader.Node.LocalPosition.Y / raceDistance;
        icons.ForEach(icon => icon.Follow());
    }

    protected override void Start() => Initialization();

    protected override void PhysicsUpdate() => FillingProgress();
}
