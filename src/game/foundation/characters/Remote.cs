using static Characters.CharacterSkinController;

namespace Characters;

/// <summary>A figure who steers a toy by remote control.</summary>
public static class Remote
{
    /// <summary>Puts the remote in the figure's hands over its base clothes and raises it; calls back once it is up.</summary>
    public static Character TakeRemote(this Character figure, Action? then = null) =>
        figure.SetSkin(CharacterAdditionalSkin.RemoteControl).SetAnimation(CharacterState.RemoteStart, then);
}
