namespace Burraco.LocalServer;

/// <summary>
/// Something that an account holds an amount of, kept by the <see cref="Economy"/>: gold, the slot machine's tokens, and whatever
/// a feature adds. A new one is a name, with no table or method of its own.
/// </summary>
/// <param name="Name">Its name in the journal; one plain word.</param>
/// <param name="Opening">What an account holds before anything has moved.</param>
public sealed record Currency(string Name, int Opening = 0)
{
    public const string GoldName = "gold";
    public const string TokensName = "tokens";

    /// <summary>The shop's money, which every account starts with some of, guests' included.</summary>
    public static readonly Currency Gold = new(GoldName, 1000);

    /// <summary>What a spin of the slot machine costs.</summary>
    public static readonly Currency Tokens = new(TokensName);

    public override string ToString() => Name;
}
