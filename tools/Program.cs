using System.CommandLine;

var dev = new RootCommand("Bunting's development tools");

return dev.Parse(args).Invoke();
