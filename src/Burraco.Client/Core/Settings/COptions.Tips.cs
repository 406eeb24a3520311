namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>One tip, as its key in the downloaded text table.</summary>
    public sealed record Tips(string localize);
}
