using System.CommandLine;
using System.CommandLine.Invocation;
using Burraco.Desktop;
using Burraco.Dev;
using Burraco.Engine;

var root = new RootCommand("Developer tools for Burraco.");
foreach (var command in Discovery.All<IDevCommand>())
{
    root.Add(command.Build());
}

var line = root.Parse(args);
if (line.Action is ParseErrorAction complaint && args.Length > 0)
{
    // Both would go to standard output, which is for results alone.
    (complaint.ShowHelp, complaint.ShowTypoCorrections) = (false, false);
}

try
{
    return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception)
{
    var isOutsideFault = exception is StartupException || AtomicFile.IsDiskFailure(exception);
    Console.Error.WriteLine($"dev: {(isOutsideFault ? exception.Message : exception)}");
    return 1;
}
