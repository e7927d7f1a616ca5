using Wirejet.Core.Installer;

namespace Wirejet.Core.Context;

/// <summary>The start-up hook that brings up the project's services before the first scene.</summary>
public static class ProjectContextLoader
{
    public const string ResourcePath = "Project Context";

    /// <summary>Defines the template that <see cref="Initialize"/> copies.</summary>
    public static void Define(params InstallerBase[] installers) => DataAssets.Define(ResourcePath, () =>
    {
        var template = Node.Template(ResourcePath);
        return template.Add(new ProjectContext { installers = [.. installers.Select(template.Add)] });
    });

    public static void Initialize()
    {
        var template = DataAssets.Load<ProjectContext>(ResourcePath)
            ?? throw new InvalidOperationException($"The resource '{ResourcePath}' is missing.");
        var context = template.Copy();
        context.Node.KeepAcrossScenes();
        context.Initialize();
    }
}
