using System.CommandLine;
using Bunting.Tools.Content;

var dev = new RootCommand("Bunting's development tools");
dev.Add(ContentCommand.Create());

return dev.Parse(args).Invoke();
