using Assets.Game.Scripts.Game.Data;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

/// <summary>Leads on to the cake, and notes on which map the party is to be held.</summary>
public sealed class NextStateUIButton : UIButtonBase
{
    public override void OnPointerClick(PointerEvent pointer)
    {
        SaveLoadService.SaveData(new SceneData(SceneLoaderBase.GetCurrentSceneName()));
        base.OnPointerClick(pointer);
    }
}
