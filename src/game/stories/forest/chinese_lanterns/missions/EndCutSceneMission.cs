/*
 * Hands the chosen lantern to the camera's tracker and lets the other children launch theirs
 * meanwhile. The way to the end goes through the tracker: its completion event calls Reached,
 * which has the narrator speak and passes End along with the phrase. SelectLantern must have been
 * set by an earlier mission.
 */
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

namespace Stories.Childrens.Field.ChineseLanterns.GameSequence;

/// <summary>The camera climbs after the lantern while the others launch theirs; at the top the narrator closes the story.</summary>
public sealed class EndCutSceneMission : MissionBase
{
    public required GameLanternCamera gameLanternCamera;
    public float delayToTrack = 2;
    public float delayToResetZoom = 1;
    public float timeToResetZoom = 5;

    CharactersManager charactersManager = null!;
    LanternsManager lanternsManager = null!;

    [Quack]
    void Construct(CharactersManager characters, LanternsManager lanterns) =>
        (charactersManager, lanternsManager) = (characters, lanterns);

    protected override void Mission()
    {
        var tracker = gameLanternCamera.CameraTrackLantern;
        tracker.TrackLantern = lanternsManager.SelectLantern;
        // Both waits count from the start of the mission, not one after the other: with the
        // defaults the zoom reset is called after 1 second and tracking begins after 2.
        this.AfterRealSeconds(delayToTrack, tracker.StartTracking);
        tracker.OnCompleteTrackingLantern += Reached;
        this.AfterRealSeconds(delayToResetZoom, () => gameLanternCamera.CameraZoomLantern.ResetZoom(timeToResetZoom));
        charactersManager.BirthdayCharacter.Character.State = CharacterState.IdleClappingLantern;
        foreach (var child in charactersManager.OtherCharacters)
        {
            child.DelayStateAnimation(CharacterState.IdleClappingFootball, isDelay: true);
            child.StartLaunchLantern(true);
        }
    }

    /// <summary>
    /// Covers a mission that is disabled before the lantern arrives; after Reached there is nothing
    /// left to remove, and this does nothing.
    /// </summary>
    protected override void OnDisable() => gameLanternCamera.CameraTrackLantern.OnCompleteTrackingLantern -= Reached;

    void Reached()
    {
        gameLanternCamera.CameraTrackLantern.OnCompleteTrackingLantern -= Reached;
        BasicDictor.SayPhrase(DictorPhrases.quib_hb55, End);
    }
}
