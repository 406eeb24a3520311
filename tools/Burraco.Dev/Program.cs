using System.CommandLine;
using Burraco.Dev;

var root = new RootCommand("Developer tools for Burraco.");
foreach (var command in Discovery.All<IDevCommand>())
{
    root.Add(command.Build());
}

return root.Parse(args).Invoke();
