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

    public PlayerProgress? LoadProgress()
    {
        var text = Prefs.GetString(ProgressKey);
        try
        {
            return text.Length == 0 ? null : Parse(text);
        }
        catch (JsonException e)
        {
            Log.Error($"Cannot read the saved progress, starting anew: {e.Message}");
            Prefs.SetAside(ProgressKey);
            return null;
        }
    }

    static PlayerProgress Parse(string text) =>
        text.ToDeserialized<PlayerProgress>() is { } record && IsSound(record)
            ? record
            : throw new JsonException("A value is missing or out of range.");

    // The reader lets these through, and each would break every later load or save.
    static bool IsSound(PlayerProgress record) =>
        float.IsFinite(record.GameData.GameProgress)
        && record.GameData.InternalGameCurrency >= 0
        && record.Consumables.decorationCount.Concat(record.Consumables.giftCount).All(entry => entry is not null);
}
