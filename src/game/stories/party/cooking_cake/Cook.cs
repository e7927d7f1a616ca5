/*
 * Animates the child from two events: a choice on the panel brings sparkles and joy, and the start
 * of the finale sets off the poppers.
 */
namespace Game.Stories.CookingCake;

/// <summary>The birthday child at the table, glad of every choice and delighted with the finished cake.</summary>
public sealed class Cook : Component
{
    public required Character child;
    public required CakeUiMediator uiMediator;
    public required MissionBase finale;
    public required ParticleEmitter sparkles;
    public required List<ParticleEmitter> poppers;

    protected override void Start()
    {
        uiMediator.panel.Chosen += Cheer;
        finale.OnMissionStart += Celebrate;
    }

    void Cheer(int tab, int card)
    {
        sparkles.Play();
        // A choice made during the joy animation adds sparkles but does not restart it.
        if (child.State != CharacterState.Joy)
            child.SetAnimation(CharacterState.Joy, Settle);
    }

    void Settle()
    {
        // Joy from the last choice may end after the finale has begun; the child is then not sent
        // back to idle.
        if (!finale.IsRunning)
            child.SetAnimation(CharacterState.Idle);
    }

    void Celebrate()
    {
        poppers.ForEach(popper => popper.Play());
        SoundsController.PlaySound(SoundNames.PartyPopper);
    }
}
