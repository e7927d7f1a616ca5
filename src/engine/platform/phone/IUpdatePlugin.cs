namespace Bunting.Engine.Platform.Phone;

/// <summary>Asks the store whether a newer version of the game is out, and fetches it if so.</summary>
public interface IUpdatePlugin
{
    /// <summary>The class that the device knows the plug-in by.</summary>
    const string ClassName = "com.zirodidivu.appupdate.AppUpdateBridge";

    /// <summary>
    /// Starts the check. The listener hears, on a thread of the plug-in's own, either one skip, or a download's size and
    /// then its progress.
    /// </summary>
    void Check(IUpdateListener listener);
}

/// <summary>Hears what the update check found.</summary>
public interface IUpdateListener
{
    /// <summary>No update is to be installed now.</summary>
    void OnSkippedAppUpdate();

    /// <summary>A download of so many bytes begins.</summary>
    void OnBeginLoadAppUpdate(long totalBytes);

    /// <summary>So many bytes of the download are in.</summary>
    void OnLoadProgressAppUpdated(long loadedBytes);
}
