/*
 * Runs as a chain of callbacks: the camera's arrival makes the lantern clickable, the tap calls
 * Launch, which starts the birthday child's launch, and the lantern's own signal that it rises
 * calls Finish, which ends the mission. It needs a SelectLantern that was chosen before.
 */
using Bunting.Game.Stories.Shared.Cameras;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;

/// <summary>The camera closes in on the lit lantern; the child's tap sends the birthday child to let it go.</summary>
public sealed class LaunchLanternMission : MissionBase
{
    public required CongratsActionCamera actionCamera;
    public float camZoomDuration = 2;

    /// <summary>The camera's size close in on the lantern.</summary>
    public float closeSize = 2.5f;
    public Vec2 camZoomOffset;

    LanternsManager lanternsManager = null!;
    CharactersManager charactersManager = null!;

    public event Action? OnStartLanternLaunch;

    [Quack]
    void Construct(LanternsManager lanterns, CharactersManager characters) =>
        (lanternsManager, charactersManager) = (lanterns, characters);

    protected override void Mission()
    {
        BasicDictor.SayPhrase(DictorPhrases.quib_hb54);
        charactersManager.OtherCharacters.ForEach(child => child.StartWaitLaunchLantern());
        var lantern = lanternsManager.SelectLantern!;
        actionCamera.ZoomToPoint(closeSize, camZoomDuration, lantern.Node.Position + camZoomOffset, () =>
        {
            // Done only once the camera has arrived, so that a tap during the zoom does not reach
            // Launch.
            lantern.IsClickable = true;
            OnStartLanternLaunch?.Invoke();
            lantern.OnClick += Launch;
            lantern.OnLanternStartMovingUp += Finish;
        });
    }

    void Launch()
    {
        // Unhooked first, so that further taps do not start the launch again.
        lanternsManager.SelectLantern!.OnClick -= Launch;
        charactersManager.BirthdayCharacter.StartLaunchLantern(false);
    }

    void Finish()
    {
        // The end waits for the lantern to rise, not for the tap.
        lanternsManager.SelectLantern!.OnLanternStartMovingUp -= Finish;
        End();
    }
}
