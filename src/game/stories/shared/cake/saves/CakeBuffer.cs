using Game.Scripts.Additions.SaveLoadService;

namespace Game.Stories.CookingCake.Data.CakeBuffer;

/// <summary>The file that holds the latest cake, which every party serves until another is cooked.</summary>
public static class CakeBuffer
{
    public const string DataPath = "/CakeData.dat";

    /// <summary>A failure is logged, answered with false and leaves the old cake whole.</summary>
    public static bool SaveCakeData(CakeSaveData cake) => RecordFile.Save(DataPath, cake);

    /// <summary>None when there is no file, or when it holds anything but a cake.</summary>
    public static CakeSaveData? LoadCakeData() => RecordFile.Load<CakeSaveData>(DataPath);
}
