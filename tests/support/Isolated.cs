using System.Reflection;
using System.Runtime.Loader;

namespace Bunting.Tests.Support;

/// <summary>
/// Runs a test body in a freshly loaded copy of the engine, the game and the tests, where every static service is as at launch.
/// Two calls in a row are a restart.
/// The body may capture strings, numbers, enums and the test's own instance, which is made anew.
/// </summary>
public static class Isolated
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body)
    {
        var context = new FreshContext();
        var method = context.Twin(body.Method.DeclaringType!).Module.ResolveMethod(body.Method.MetadataToken)!;
        method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    sealed class FreshContext() : AssemblyLoadContext("isolated game")
    {
        public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        public object? Carry(object? value)
        {
            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
                return value;
            var (type, twinType) = (value.GetType(), Twin(value.GetType()));
            if (type.IsEnum)
                return Enum.Parse(twinType, value.ToString()!);

            var twin = Activator.CreateInstance(twinType, nonPublic: true);
            foreach (var field in type.GetFields(Members).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
                twinType.GetField(field.Name, Members)!.SetValue(twin, Carry(field.GetValue(value)));
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Bunting", StringComparison.Ordinal);
    }
}
