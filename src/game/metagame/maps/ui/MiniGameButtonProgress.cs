using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

/// <summary>A story button that counts towards its map's progress.</summary>
public sealed class MiniGameButtonProgress : MiniGameButton
{
    public int countPlayToDeactivate = 1;
    public bool disableIfCompleteCount;

    public bool BeenPlayedOnce => CountOfPlay > 0;

    int CountOfPlay => DataManager.GetCountPlayOnMiniGame(scene);

    /// <summary>
    /// Locks the button if its story was finished often enough, and answers whether it was entered often enough.
    /// </summary>
    public bool CheckProgress()
    {
        if (disableIfCompleteCount && CountOfPlay >= countPlayToDeactivate)
            EnableDisableInteractable(false);
        return DataEnterToMiniGameManager.GetCountEnterToMiniGame(scene) >= countPlayToDeactivate;
    }
}
