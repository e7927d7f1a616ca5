namespace Game.Scripts.Additions.SaveLoadService;

/// <summary>A record that names its own file.</summary>
public interface ISaveLoadData
{
    /// <summary>The file's path inside the data folder, beginning with "/".</summary>
    string SaveDataPath { get; }
}
