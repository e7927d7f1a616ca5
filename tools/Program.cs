using System.CommandLine;
using Bunting.Tools.Content;
using Bunting.Tools.Sheets;
using Bunting.Tools.Drive;
using Bunting.Tools.Monkeys;
using Bunting.Tools.Players;

var dev = new RootCommand("Bunting's development tools");
dev.Add(PlayCommand.Create());
dev.Add(MonkeyCommand.Create());
dev.Add(DriveCommand.Create());
dev.Add(ContentCommand.Create());
dev.Add(SheetCommand.Create());

return dev.Parse(args).Invoke();
