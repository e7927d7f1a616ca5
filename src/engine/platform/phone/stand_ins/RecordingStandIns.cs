/*
 * Turns each call to the phone's analytics, vibration and address services into one journal line,
 * and gives the caller no answer.
 */
namespace Bunting.Engine.Platform.Phone;

/// <summary>The services that answer nothing, and so only need writing down: analytics, vibration and opened addresses.</summary>
sealed class RecordingStandIns(PhoneJournal journal) : IAnalytics, IVibrationPlugin, IAddressOpener
{
    /// <summary>
    /// The pairs become one JSON object, so a name given twice makes ToDictionary throw.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        journal.Write("analytics", "logEvent", name, parameters.ToDictionary());

    public void Vibrate(long milliseconds) => journal.Write(IVibrationPlugin.ClassName, nameof(Vibrate), milliseconds);

    /// <summary>
    /// A long array is not an object array, so the pattern stays one argument: 0 and 200 are
    /// journaled as [[0,200]].
    /// </summary>
    public void VibratePattern(long[] pattern) => journal.Write(IVibrationPlugin.ClassName, nameof(VibratePattern), pattern);

    public void Stop() => journal.Write(IVibrationPlugin.ClassName, nameof(Stop));

    public void Open(Uri address) => journal.Write("addresses", "open", address.OriginalString);
}
