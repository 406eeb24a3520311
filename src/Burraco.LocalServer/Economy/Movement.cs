namespace Burraco.LocalServer;

/// <summary>One line of the economy's journal: an amount in or out (negative) of an account, what it left and why.</summary>
/// <param name="Reason">What moved it, as "purchase deck_royal" or "prize treasure-3".</param>
/// <param name="Key">Null, or what makes the movement happen once: a second movement under it is refused.</param>
public sealed record Movement(long Account, string Currency, int Amount, int Balance, string Reason, string? Key, DateTime At);

/// <summary>One account's one currency in an audit: what it holds and what its journal adds up to.</summary>
public sealed record AuditLine(long Account, string Currency, long Balance, long JournalSum)
{
    public bool IsWhole => Balance == JournalSum;

    public override string ToString() =>
        $"account {Account} {Currency}: journal {JournalSum} {(IsWhole ? "=" : "!=")} balance {Balance}{(IsWhole ? "" : "  NOT WHOLE")}";
}
