using Game.Scripts.Additions.UI;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;

/// <summary>Each tap shoos the seagull to another perch, and the last one makes it let go.</summary>
public sealed class PlayMission : MissionBase
{
    public int clickForWin = 5;
    public required List<Node> movementPoints;

    /// <summary>The perches from which the hat falls where the birthday child can catch it.</summary>
    public required List<Node> finalMovementPoints;

    public required ParticleEmitter featherParticle;
    public required ProgressBar progressBar;

    /// <summary>The seagull sets off for its last perch.</summary>
    public static event Action? OnSeagullInLastPositions;

    public List<Node> GameMovementPoints => movementPoints;
    public int ClickCount { get; private set; }

    static Seagull Seagull => Initialization.SeagullWithAHat;

    public bool CheckTheWin() => ClickCount >= clickForWin;

    public Node GetLastPlayPoint() => Rng.Pick(finalMovementPoints);

    protected override void Mission() => BasicDictor.SayPhrase(DictorPhrases.quib_hb89, BeginPlay);

    void BeginPlay()
    {
        // A phrase that could not be played reports a frame later, when the scene may have gone.
        if (this == null)
            return;
        Seagull.OnClickOnSeagull += CountTap;
        progressBar.Show(Retractable.SlideSeconds);
        progressBar.SetProgress(clickForWin, ClickCount);
    }

    void CountTap()
    {
        featherParticle.Node.Position = Seagull.Node.Position;
        featherParticle.Play();
        progressBar.SetProgress(clickForWin, ++ClickCount);
        if (CheckTheWin())
            EndPlay();
        else if (ClickCount == clickForWin - 1)
            SendToLastPerch();
        else
            Seagull.MoveToNextPlayPoint(Rng.Pick(movementPoints.FindAll(MayBeNext)));
    }

    // The last perch but one is never a final one, so that the last flight always goes somewhere.
    bool MayBeNext(Node perch) =>
        ClickCount == clickForWin - 2 ? !finalMovementPoints.Contains(perch) : perch != Seagull.CurrentIdlePlayPoint;

    void SendToLastPerch()
    {
        Seagull.LastPointToDropHat = true;
        OnSeagullInLastPositions?.Invoke();
        Seagull.MoveToNextPlayPoint(GetLastPlayPoint());
    }

    void EndPlay()
    {
        SoundsController.PlaySound(SoundNames.HatDropedDown);
        Seagull.OnClickOnSeagull -= CountTap;
        Seagull.IsClickable = false;
        progressBar.Hide(Retractable.SlideSeconds);
        End();
    }
}
