namespace Wirejet.Core.Context;

/// <summary>The context whose services live for the whole run.</summary>
public sealed class ProjectContext : ContextBase;
