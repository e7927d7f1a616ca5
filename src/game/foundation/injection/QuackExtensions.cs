using Wirejet.Core.Utils;

namespace Wirejet.Core.Extensions;

/// <summary>Injection on request.</summary>
public static class QuackExtensions
{
    /// <summary>Injects a component that was made after its scene had loaded.</summary>
    public static void Quack(this Component component) => QuackUtils.Inject(component);
}
