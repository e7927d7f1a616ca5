/*
 * Carries the view from the birthday child to the cake in three steps: a zoom on the child, a fade
 * during which LayTheTable rearranges the scene, and a descent on the cake. Each step starts the
 * next through its callback, and the last one ends the mission. The mother must still be holding
 * the plate when the fade comes, since LayTheTable takes it from her.
 */
using Bunting.Game.Stories.Shared.Cameras;
using static Bunting.Game.Stories.PartyBoat.Party.CongratsInitialization;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Closes in on the birthday child, lays the table behind a fade, and comes down on the cake from above.</summary>
sealed class SwapToPlayMission : MissionBase
{
    const float PauseOnTheChild = 1.3f;
    const float FadeSeconds = 1.25f;
    const float StepBackDivisor = 2.5f;
    const float HeightFactor = 3;
    const float DescentFactor = 4;

    public Vec2 cameraBirthdayTrackOffset;
    public required float percentZoomBirthday;
    public required float zoomBirthdayDuration;
    public required float percentZoomCake;
    public required float zoomCakeDuration;
    public Vec2 cameraCakeOffset;
    public required TableForCake tableForCake;
    public required CongratsActionCamera congratsActionCamera;
    public required ScreenFader screenFader;

    protected override void Mission() => congratsActionCamera.ZoomToPoint(
        congratsActionCamera.CloserBy(percentZoomBirthday),
        zoomBirthdayDuration,
        BirthdayCharacter.Node.Position + cameraBirthdayTrackOffset,
        () => this.AfterRealSeconds(PauseOnTheChild, Fade));

    void Fade() => screenFader.Fade(FadeSeconds, LayTheTable, ZoomOnCake);

    // The cake goes on the table first, so that the children face it where it will stay.
    void LayTheTable()
    {
        tableForCake.Node.SetActive(true);
        BirthdayParentMother.SetCakeOnTable(tableForCake);
        BirthdayCharacter.SetPlayerOnCakeCongratsPosition();
        OtherCharacters.ForEach(child => child.SetPlayerOnCakeCongratsPosition());

        // Read after the cake has moved to the table, or the camera would hang over its old
        // position. Only the height is multiplied: with an offset of (0, 1) the camera starts 3
        // above the cake and ZoomOnCake brings it straight down to 1 above.
        congratsActionCamera.Node.Position = Cake.Node.Position + cameraCakeOffset.WithY(HeightFactor * cameraCakeOffset.Y);
        // A duration of 0 sets the zoom at once, so no camera movement is left to see when the
        // fade lifts.
        congratsActionCamera.Zoom(congratsActionCamera.FurtherBy(percentZoomBirthday / StepBackDivisor), 0);
    }

    void ZoomOnCake() => congratsActionCamera.ZoomToPoint(
        congratsActionCamera.CloserBy(percentZoomCake),
        DescentFactor * zoomCakeDuration,
        Cake.Node.Position + cameraCakeOffset,
        End);
}
