namespace Game.Scripts.Additions.WellDone;

/// <summary>Something that joins the celebration.</summary>
public interface IWellDoneDecor
{
    void Show();
}
