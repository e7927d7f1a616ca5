namespace Stories.Children.Beach.SandCastle;

/// <summary>A piece patting into place, or crumbling.</summary>
public sealed class CastlePartsSounds
{
    public void PartSet() => SoundsController.PlaySound(SoundNames.PartSet);

    public void PartSetFail() => SoundsController.PlaySound(SoundNames.PartSetFailure);
}
