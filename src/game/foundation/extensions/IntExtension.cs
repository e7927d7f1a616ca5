namespace Additions.Extensions;

public static class IntExtension
{
    public static int ToMilliseconds(this int seconds) => seconds * 1000;
}
