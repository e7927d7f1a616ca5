/*
 * Checks the arguments, starts the engine on the desktop platform and plays until the window host
 * stops. Bad arguments are refused before the log or the engine is touched. The exit code is 0
 * after a normal run, 1 without a usable window and 2 for bad usage.
 */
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
if (options.Scene is { } asked)
{
    if (SceneCatalogue.Names.FirstOrDefault(name => name.Equals(asked, StringComparison.OrdinalIgnoreCase)) is not { } scene)
        return Refuse($"There is no scene \"{asked}\". The scenes are {string.Join(", ", SceneCatalogue.Names)}.");
    // The catalogue's own spelling replaces what was typed, as the match ignores case.
    options = options with { Scene = scene };
}

// The terminal shows what asks for somebody's attention; the log file in the data folder has everything.
LogFile? logFile = null;
// Subscribed before the log file exists, so until it is opened only warnings and worse are shown,
// and nothing is filed.
Log.Written += entry =>
{
    logFile?.Write(entry);
    if (entry.Level >= LogLevel.Warning)
        Console.Error.WriteLine(entry);
};
var platform = Platforms.Create(options.DataFolder, phone: options.Phone) with { Language = SystemLanguage.Read() };
using var log = logFile = new LogFile(platform.Files.DataFolder);
Runtime.Start(platform);
SceneCatalogue.Register();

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
