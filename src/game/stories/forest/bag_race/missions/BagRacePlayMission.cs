using Bunting.Game.Stories.Shared.Combo;
using Stories.Childrens.Forest.BagRace.UI;

namespace Stories.Childrens.Forest.BagRace.GameSequence;

/// <summary>
/// Everybody hops; each press of the button makes the child's racer hop at once and counts on the combo meter, until
/// the child's racer is over the line.
/// </summary>
public sealed class BagRacePlayMission : MissionBase
{
    const float SlideSeconds = 0.4f;

    public required InitializationBagRacing initialization;
    public required ComboCounter comboCounter;
    public required JumpForceButton jumpForceButton;
    public required BagRaceCameraSmoothFollow cameraSmoothFollow;

    bool isPlaying;

    /// <summary>How many racers, the child's among them, had finished when the child did: its place.</summary>
    public int BirthdayCountFinish { get; private set; }

    protected override void OnEnable() => jumpForceButton.Pressed += FastJumpForce;

    protected override void OnDisable()
    {
        jumpForceButton.Pressed -= FastJumpForce;
        foreach (var racer in initialization.Racers)
            racer.OnRacingEnd -= CountFinishPlayers;
    }

    protected override void Mission() => AllPlayersStartJumping();

    void AllPlayersStartJumping()
    {
        BirthdayCountFinish = 0;
        foreach (var racer in initialization.Racers)
        {
            racer.StartJumping();
            racer.OnRacingEnd += CountFinishPlayers;
        }
        isPlaying = true;
        cameraSmoothFollow.AddSmoothOffset();
    }

    void CountFinishPlayers(BagRacingPlayer finishedPlayer)
    {
        finishedPlayer.OnRacingEnd -= CountFinishPlayers;
        BirthdayCountFinish++;
        if (finishedPlayer == initialization.BirthdayPlayer)
            EndPlaying();
    }

    void EndPlaying()
    {
        isPlaying = false;
        jumpForceButton.Deactivate();
        jumpForceButton.Hide(SlideSeconds);
        End();
    }

    public void FastJumpForce()
    {
        if (isPlaying)
            initialization.BirthdayPlayer.FastJump(comboCounter.AddPoint);
    }
}
