using Game.Scripts.Game.Stories.Childrens.Field.Football;

namespace Bunting.Game.Stories.Shared;

/// <summary>A child's joy, applause or disappointment, together with the children's sound for it.</summary>
static class Reactions
{
    /// <summary>A figure that is in that state already carries on with it.</summary>
    public static void React(this Character child, CharacterState state)
    {
        child.SetAnimation(state);
        ChildrenFXSoundController.PlaySoundChildrenReaction(state);
    }

    /// <summary>Plays the state from its start, and calls back at its end.</summary>
    public static void React(this Character child, CharacterState state, Action? then)
    {
        child.SetAnimation(state, then);
        ChildrenFXSoundController.PlaySoundChildrenReaction(state);
    }
}
