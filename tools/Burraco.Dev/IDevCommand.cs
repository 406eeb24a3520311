using System.CommandLine;

namespace Burraco.Dev;

/// <summary>One subcommand of <c>./dev</c>. It prints only results on standard output and exits non-zero on failure.</summary>
internal interface IDevCommand
{
    Command Build();
}
