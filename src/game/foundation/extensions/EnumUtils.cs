namespace Game.Scripts.Additions.Utils;

/// <summary>Questions about an enumeration as a whole.</summary>
public static class EnumUtils
{
    public static T GetRandomEnum<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    public static int Length<T>() where T : struct, Enum => Enum.GetValues<T>().Length;
}
