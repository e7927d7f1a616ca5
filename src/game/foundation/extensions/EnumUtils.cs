namespace Game.Scripts.Additions.Utils;

public static class EnumUtils
{
    public static T GetRandomEnum<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    public static int Length<T>() where T : struct, Enum => Enum.GetValues<T>().Length;
}
