using System.Reflection;

namespace QRV;

public partial class HiddenInformation
{
    public partial class HiddenWindow
    {
        /// <summary>A marked method of the game's code and the section it adds to.</summary>
        public sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method);

        /// <summary>
        /// Every non-public static method of a public top-level class of the game's code that carries the mark, highest
        /// priority first. A class that cannot be read is logged and passed over.
        /// </summary>
        public static List<Extension> FindExtensions()
        {
            List<Extension> found = [];
            Type[] types;
            try
            {
                types = typeof(HiddenInformation).Assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                Log.Exception(new CatchedException("Hidden menu cannot read the game's classes.", e));
                types = [.. e.Types.OfType<Type>()];
            }

            foreach (var type in types.Where(type => type is { IsClass: true, IsPublic: true }))
            {
                try
                {
                    found.AddRange(type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                        .Select(method => (method, mark: method.GetCustomAttribute<HiddenMenuExtensionAttribute>()))
                        .Where(pair => pair.mark is not null)
                        .Select(pair => new Extension(pair.mark!.type, pair.mark.priority, pair.method)));
                }
                catch (Exception e) when (e is TypeLoadException or CustomAttributeFormatException)
                {
                    Log.Exception(new CatchedException($"Hidden menu cannot read {type.FullName}.", e));
                }
            }

            found.Sort(Compare);
            return found;
        }

        /// <summary>Higher priority first.</summary>
        public static int Compare(Extension x, Extension y) => y.priority.CompareTo(x.priority);
    }
}
