namespace Stories.Children.Beach.SandCastle;

/// <summary>A new kind of piece, and the castle done.</summary>
public sealed class GameProgressSounds
{
    public void NextPartsType() => SoundsController.PlaySound(SoundNames.LargePanelOpen);

    public void CastleFinished() => SoundsController.PlaySound(SoundNames.CastleFinished);
}
