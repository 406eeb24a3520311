using Burraco.Rules;

namespace Burraco.Simulation;

/// <summary>A 64-bit FNV-1a digest of moves: who made each, of what kind, where, and with which faces in which order.</summary>
public readonly record struct MoveDigest(ulong Value)
{
    private const ulong Prime = 0x100000001B3;

    /// <summary>The prime to the powers 0 to 8: what that many zero bytes, which only multiply by it, add to a digest.</summary>
    private static readonly ulong[] ZeroBytes = PowersOfPrime();

    public static MoveDigest Empty => new(0xCBF29CE484222325);

    public MoveDigest Add(TableMove move)
    {
        var digest = With((int)move.Kind).With(move.Player.m_iTablePosition).With(move.Column).With(move.Cards.Count);

        // By index: a loop over the interface would make an enumerator at every move.
        for (var i = 0; i < move.Cards.Count; i++)
        {
            var card = move.Cards[i];
            digest = digest.With(card.m_iValue).With(card.m_iSeed).With(card.m_iJollyAssignedValue);
        }

        return digest;
    }

    /// <summary>The number's eight bytes, the lowest first. The zero bytes above the highest that is not are taken at once.</summary>
    public MoveDigest With(ulong number)
    {
        var value = Value;
        var shift = 0;
        for (; shift < 64 && number >> shift != 0; shift += 8)
        {
            value = (value ^ ((number >> shift) & 0xFF)) * Prime;
        }

        return new(value * ZeroBytes[(64 - shift) / 8]);
    }

    private static ulong[] PowersOfPrime()
    {
        var powers = new ulong[9];
        powers[0] = 1;
        for (var i = 1; i < powers.Length; i++)
        {
            powers[i] = powers[i - 1] * Prime;
        }

        return powers;
    }

    private MoveDigest With(int number) => With((ulong)(uint)number);
}
