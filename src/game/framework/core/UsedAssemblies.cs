/*
 * Loads an assembly by name and applies a reader to it; an exception in either step becomes null,
 * which TryGetTypes turns into an empty array.
 */
using System.Reflection;

namespace QRV;

/// <summary>Looks types up by the name of their assembly, without ever failing.</summary>
public static class UsedAssemblies
{
    public static Type[] TryGetTypes(string assembly_name) => Try(assembly_name, assembly => assembly.GetTypes()) ?? [];

    public static Type? TryGetType(string assembly_name, string type_name) =>
        Try(assembly_name, assembly => assembly.GetType(type_name));

    static T? Try<T>(string assemblyName, Func<Assembly, T?> read) where T : class
    {
        try
        {
            // Reading stays inside the try because GetTypes throws when even one type cannot be
            // loaded.
            return read(Assembly.Load(assemblyName));
        }
        catch (Exception)
        {
            return null;
        }
    }
}
