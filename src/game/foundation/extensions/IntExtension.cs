namespace Additions.Extensions;

/// <summary>Seconds for the calls that take milliseconds.</summary>
public static class IntExtension
{
    public static int ToMilliseconds(this int seconds) => seconds * 1000;
}
