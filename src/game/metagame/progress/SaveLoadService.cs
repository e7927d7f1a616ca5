using System.Text.Json;
using Additions.Extensions;

namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>Keeps the player's record as one JSON text in the settings.</summary>
public sealed class SaveLoadService(PlayerProgressService player, RegistrationISavedService registry) : ISaveLoadService
{
    public const string ProgressKey = "Progress";

    public void SaveProgress()
    {
        foreach (var owner in registry.ProgressWriters)
            owner.UpdateProgress(player.Progress);
        Prefs.SetString(ProgressKey, player.Progress.ToJson());
        NextFrameCall.SavePrefs();
    }

    /// <summary>Writes a new record to nowhere, so that the first real save finds its writer made. Any thread.</summary>
    public static void PrepareWriter() => _ = new PlayerProgress(nameof(Scenes.DebugScene)).ToJson();

    /// <summary>
    /// The stored record, keeping whatever of it reads: a value that cannot be is mended, with a warning, and the text as it
    /// was is kept aside. A text that is no record at all is reported and kept aside, and the player starts anew.
    /// </summary>
    public PlayerProgress? LoadProgress()
    {
        var text = Prefs.GetString(ProgressKey);
        if (text.Length == 0)
            return null;
        List<string> mended = [];
        try
        {
            if (ProgressReader.Read(text, mended) is not { } record)
                throw new JsonException("The text holds no record.");
            if (mended.Count > 0)
            {
                Log.Warning($"The saved progress had {string.Join(", ", mended)} that could not be; each is now the nearest "
                    + "that can, and the text as it was is kept aside.");
                Prefs.SetAside(ProgressKey);
                Prefs.SetString(ProgressKey, record.ToJson());
            }
            return record;
        }
        catch (JsonException e)
        {
            Log.Error($"Cannot read the saved progress, starting anew: {e.Message}");
            Prefs.SetAside(ProgressKey);
            return null;
        }
    }
}
