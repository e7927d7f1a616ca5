using Bunting.Game.Stories.Shared;

namespace Stories.Children.Beach.SandCastle;

/// <summary>A child sitting by the castle, who claps at each piece and each new stage, a moment after the others.</summary>
public sealed class CharacterController : Spectator
{
    const float MaxJoyDelay = 0.4f;

    /// <summary>How long a clap lasts before the child sits still again.</summary>
    const float ClapSeconds = 1.6f;

    /// <summary>How much smaller a child sits for each row back.</summary>
    const float ShrinkPerRow = 0.14f;

    int claps;

    public Names Name => character.Name;

    public void Sit(CharacterPosition position)
    {
        Node.SetActive(true);
        Node.Position = position.Node.Position;
        Node.LocalScale = Vec2.One * (1 - ShrinkPerRow * position.depth);
        Node.Require<SortingGroup>().SortingOrder = Cast.Order - (int)position.depth;
        character.SetAnimation(CharacterState.SitChair).SetDirection(position.Direction);
    }

    public void Joy() => After((0, MaxJoyDelay), () =>
    {
        var clap = ++claps;
        Hold(CharacterState.SitClapping, aloud: false);
        this.AfterRealSeconds(ClapSeconds, () =>
        {
            if (clap == claps)
                character.SetAnimation(CharacterState.SitChair);
        });
    });

    protected override void OnEnable()
    {
        CastlePart.OnPartPlaced += Clap;
        GameProgress.OnNextStageStarted += Clap;
    }

    protected override void OnDisable()
    {
        CastlePart.OnPartPlaced -= Clap;
        GameProgress.OnNextStageStarted -= Clap;
    }

    void Clap(CastlePart part) => Joy();

    void Clap(PartType stage) => Joy();
}
