/*
 * Holds notifications in a dictionary by id, loaded from a JSON file at construction. Plug-in
 * calls are journaled before they touch it; scheduling and cancelling then rewrite the whole file,
 * so the next run starts from the same entries.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Bunting.Engine.Platform.Phone;

/// <summary>Keeps scheduled notifications between runs, as a device would, and never shows one.</summary>
sealed class StandInNotifications(SafeFiles files, PhoneJournal journal) : INotificationPlugin
{
    const string FileName = "phone-notifications.json";

    readonly Dictionary<int, JsonElement> scheduled = SimulatedPhone.Read<Dictionary<int, JsonElement>>(files, FileName);

    public void InitNotification(string json)
    {
        var notification = JsonElement.Parse(json);
        Record([notification]);
        // Scheduling an id again replaces its entry. The JSON needs an integer "id"; without one
        // this throws, after the journal entry but before the save.
        scheduled[notification.GetProperty("id").GetInt32()] = notification;
        Save();
    }

    public void CancelNotificationById(int id)
    {
        Record([id]);
        scheduled.Remove(id);
        Save();
    }

    public void CancelAllNotification()
    {
        Record([]);
        scheduled.Clear();
        Save();
    }

    public void CancelObsoleteNotifications() => Record([]);

    public void RestoreNotifications() => Record([]);

    public string GetAllSavedNotificationsString()
    {
        Record([]);
        return string.Join('\n', scheduled.Select(entry => $"{entry.Key} at {entry.Value.GetProperty("targetTime")}"));
    }

    public string GetLastIntentContent()
    {
        Record([]);
        return "";
    }

    /// <summary>
    /// The compiler fills in the caller's name, so call this straight from the plug-in method:
    /// CancelNotificationById is journaled as "cancelNotificationById".
    /// </summary>
    void Record(object[] arguments, [CallerMemberName] string method = "") =>
        journal.Write(INotificationPlugin.ClassName, JsonNamingPolicy.CamelCase.ConvertName(method), arguments);

    void Save() => files.TryWrite(Path.Combine(files.DataFolder, FileName), JsonSerializer.Serialize(scheduled));
}
