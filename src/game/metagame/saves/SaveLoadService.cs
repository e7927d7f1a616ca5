namespace Game.Scripts.Additions.SaveLoadService;

/// <summary>Writes and reads whole binary records, each kind in its own file.</summary>
public static class SaveLoadService
{
    /// <summary>Replaces the record's file. A failure is logged and leaves the old file whole.</summary>
    public static void SaveData<T>(T data) where T : ISaveLoadData => RecordFile.Save(data.SaveDataPath, data);

    /// <summary>The saved record, or a new one when there is no usable file. The argument only names the file.</summary>
    public static T LoadData<T>(T data) where T : class, ISaveLoadData, new()
    {
        var saved = RecordFile.Load<T>(data.SaveDataPath);
        RecordFile.CreateIfAbsent(data.SaveDataPath);
        return saved ?? new T();
    }
}
