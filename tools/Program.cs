using System.CommandLine;
using System.CommandLine.Help;
using Bunting.Tools.Bench;
using Bunting.Tools.Content;
using Bunting.Tools.Drive;
using Bunting.Tools.Monkeys;
using Bunting.Tools.Players;
using Bunting.Tools.Sheets;

// A probe is timed from its launch, so it does not wait for the command-line parser.
if (args is [Probes.Word, ..])
    return Probes.Run(args[1..]);

var dev = new Command("dev", "Bunting's development tools") { new HelpOption() };
dev.Add(PlayCommand.Create());
dev.Add(MonkeyCommand.Create());
dev.Add(DriveCommand.Create());
dev.Add(ContentCommand.Create());
dev.Add(SheetCommand.Create());
dev.Add(BenchCommand.Create());

return dev.Parse(args).Invoke();
