namespace Game.Scripts.Additions.SaveLoadService;

/// <summary>
/// The base of the binary save records. A record is marked <c>[Serializable]</c>; its full class name and the names and
/// order of its fields are written into players' files, so they never change.
/// </summary>
[Serializable]
public class SaveLoadData : ISaveLoadData
{
    public const string DataPath = "SaveLoadData";
    public const string TypeOfData = ".dat";

    public virtual string SaveDataPath => GeneratePathWithKey("");

    protected static string GeneratePathWithKey(string key) => "/" + key + DataPath + TypeOfData;
}
