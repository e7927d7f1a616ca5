using System.CommandLine;
using Bunting.Tools.Content;
using Bunting.Tools.Sheets;

var dev = new RootCommand("Bunting's development tools");
dev.Add(ContentCommand.Create());
dev.Add(SheetCommand.Create());

return dev.Parse(args).Invoke();
