namespace Bunting.Engine.Platform.Phone;

/// <summary>The device's vibration motor.</summary>
public interface IVibrationPlugin
{
    /// <summary>The class that the device knows the plug-in by.</summary>
    const string ClassName = "com.zirodidivu.nativevibration.Vibration";

    /// <summary>Vibrates once.</summary>
    void Vibrate(long milliseconds);

    /// <summary>Rests and vibrates in turn, for so many milliseconds each.</summary>
    void VibratePattern(long[] pattern);

    /// <summary>Ends the vibration under way.</summary>
    void Stop();
}
