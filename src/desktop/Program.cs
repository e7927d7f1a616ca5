using Bunting.Desktop;
using Bunting.Game;

const int CannotRun = 1;
const int BadUsage = 2;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Options.Usage);
    return 0;
}
if (Options.Parse(args, out var mistake) is not { } options)
    return Refuse(mistake);

Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
Runtime.Start(Platforms.Create(options.DataFolder, phone: options.Phone) with { Language = SystemLanguage.Read() });

SceneCatalogue.Register();
if (options.Scene is { } scene && !SceneDirector.CanLoad(scene))
    return Refuse($"There is no scene \"{scene}\".");

try
{
    Housekeeping.CompileAhead();
    using var host = new WindowHost();
    Startup.Run(options.Scene);
    host.Run();
    Runtime.Shutdown();
    return 0;
}
catch (NoWindowException e)
{
    Console.Error.WriteLine(e.Message);
    return CannotRun;
}

static int Refuse(string mistake)
{
    Console.Error.WriteLine($"{mistake}\n{Options.Usage}");
    return BadUsage;
}
