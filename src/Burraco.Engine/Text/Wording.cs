namespace Burraco.Engine;

/// <summary>What a caption says: a literal string, or a member of the game's text-key enumerations that follows the language.</summary>
public readonly record struct Wording(string? Literal, Enum? Key)
{
    public static implicit operator Wording(string literal) => new(literal, null);

    public static implicit operator Wording(Enum key) => new(null, key);

    public override string ToString() => Key is null ? Literal ?? "" : Localization.Translate(Key);
}
