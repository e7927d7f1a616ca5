/*
 * Chooses which finger drag to show from the mission that is running. ShowHint turns that mission
 * into a path of two points, and DragFinger plays it once HideHint has cleared the finger before.
 * A mission with no case of its own registers activity instead.
 */
using QRV_Tutorials;
using Stories.Childrens.Field.Juice.Missions;

namespace Stories.Childrens.Field.Juice.Tutorial;

/// <summary>Shows an idle child the drag of the moment: the can onto the garden, a bunch into the basket or the juicer.</summary>
public sealed class JuiceTutorialKernel : IdleHint
{
    const int Loops = 3;

    public required MissionController missionController;
    public required CollectGreensMission collectGreensMission;
    public required DoJuiceMission doJuiceMission;
    public required Node wateringCanPosition;
    public required Node basketPosition;
    public required Juicer juicer;

    /// <summary>Where the can is shown to pour.</summary>
    public Vec2 garden;

    /// <summary>In units a second.</summary>
    public float fingerSpeed = 0.3f;

    public FingerTutorial? Tutorial { get; private set; }

    protected override void ShowHint()
    {
        switch (missionController.Current)
        {
            case WaterGreensMission:
                DragFinger([wateringCanPosition.Position, garden]);
                break;
            // The list pattern asks for at least one bunch left, so Rng.Pick has something to
            // pick; with none left the switch goes on to default.
            case CollectGreensMission when collectGreensMission.GreensLeftToCollect is [_, ..] left:
                DragFinger([Rng.Pick(left).Node.Position, basketPosition.Position]);
                break;
            case DoJuiceMission:
                touchActivity.DisableRegistryOnNonActivity = false;
                // A working juicer refuses bunches, so no drag is shown while it runs; once every
                // cup is full, neither branch does anything.
                if (juicer.IsWorking)
                    touchActivity.RegisterActivity();
                else if (!doJuiceMission.IsDone)
                    DragFinger([basketPosition.Position + (0, 1), juicer.SuckInPosition.Position]);
                break;
            default:
                touchActivity.RegisterActivity();
                break;
        }
    }

    protected override void HideHint()
    {
        Tutorial?.Stop();
        Tutorial = null;
    }

    void DragFinger(Vec2[] path)
    {
        // The finger before is stopped first, because Tutorial holds one at a time and HideHint
        // could no longer reach it.
        HideHint();
        var drag = new Drag(path, fingerSpeed).SetSpeedBase();
        Tutorial = new FingerTutorial(drag).SetLoops(Loops);
        Tutorial.Play();
    }
}
