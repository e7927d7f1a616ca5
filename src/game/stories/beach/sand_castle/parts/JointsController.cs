/*
 * Tracks the top joints of placed parts until each is occupied, and keeps their ghosts in step
 * with the stage. A placed part adds its joints, a stage change refreshes those still listed, and
 * a joint's own Occupied event takes it off the list.
 */
namespace Stories.Children.Beach.SandCastle;

/// <summary>Keeps the castle's free top joints, and has them show the ghost of the stage's piece.</summary>
public sealed class JointsController : Component
{
    public required List<DefaultPartTargets> defaultPartTargets;

    readonly List<CastleJoint> currentJoints = [];
    /// <summary>
    /// Starts at Base because GameProgress.StartGame raises no stage event; only later stages reach
    /// SwichStage.
    /// </summary>
    PartType currentPartType = PartType.Base;

    public readonly record struct DefaultPartTargets(PartType Type, CastlePart Part);

    public IReadOnlyList<CastleJoint> FreeJoints => currentJoints;

    /// <summary>
    /// With no entry for the type, FirstOrDefault yields a default struct whose Part is null, and
    /// callers then leave the ghosts as they are.
    /// </summary>
    public CastlePart? GetDefaultPart() =>
        defaultPartTargets.FirstOrDefault(entry => entry.Type == currentPartType).Part;

    public void SwichStage(PartType type)
    {
        currentPartType = type;
        if (GetDefaultPart() is not { } part)
            return;
        foreach (var joint in currentJoints)
            UpdateDefaultPart(joint, part);
    }

    public void OnPartPlaced(CastlePart part)
    {
        foreach (var joint in part.TopJoints)
        {
            currentJoints.Add(joint);
            if (GetDefaultPart() is { } ghost)
                UpdateDefaultPart(joint, ghost);
            // Paired with the removal in OnJointOccupied, so a joint is dropped once and holds no
            // handler afterwards.
            joint.Occupied += OnJointOccupied;
        }
    }

    public void UpdateDefaultPart(CastleJoint joint, CastlePart part)
    {
        joint.SetDefaultPart(part);
        joint.ShowDefault();
    }

    protected override void OnEnable()
    {
        GameProgress.OnNextStageStarted += SwichStage;
        CastlePart.OnPartPlaced += OnPartPlaced;
    }

    protected override void OnDisable()
    {
        GameProgress.OnNextStageStarted -= SwichStage;
        CastlePart.OnPartPlaced -= OnPartPlaced;
    }

    void OnJointOccupied(CastleJoint joint)
    {
        currentJoints.Remove(joint);
        joint.Occupied -= OnJointOccupied;
    }
}
