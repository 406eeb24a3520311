namespace Burraco.Fuzz;

/// <summary>Every place where bytes from a peer, the web host or the disk enter the game or the local server.</summary>
public static class FuzzTargets
{
    public static IReadOnlyList<FuzzTarget> All { get; } =
    [
        PacketTargets.Packets,
        CompressionTargets.Compression,
        RecordTargets.Records,
        RecordTargets.Calls,
        DocumentTargets.Documents,
        DocumentTargets.Settings,
        WebTargets.Web,
        PictureTargets.Pictures,
    ];

    public static FuzzTarget? Find(string name) => All.FirstOrDefault(target => target.Name == name);

    /// <summary>The first byte of an input picks among several readers, and the rest is what they read.</summary>
    internal static (int Choice, byte[] Input) Split(byte[] input, int choices) =>
        input.Length == 0 ? (0, input) : (input[0] % choices, input[1..]);

    internal static byte[] Choose(int choice, ReadOnlySpan<byte> rest) => [(byte)choice, .. rest];
}
