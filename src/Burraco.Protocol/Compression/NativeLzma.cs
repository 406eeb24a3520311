/*
 * Compresses and decompresses LZMA streams by calling liblzma through function pointers. TryLoad
 * looks for a recent enough library and is the only way to get an instance, whose fields then stay
 * fixed. Encode and Decode each set up a coder on their own stack and hand it to Run, which pumps
 * it until it finishes, fails or passes the byte cap. A coder that has started must reach Run,
 * since only there is it ended.
 */
using System.Runtime.InteropServices;

namespace Burraco.Protocol;

/// <summary>A thin binding of the system's liblzma.</summary>
internal sealed unsafe class NativeLzma : ILzmaBackEnd
{
    // 5.4.0 is the first release that writes a stream without an end marker.
    private const uint MinVersion = 50_040_002;
    /// <summary>
    /// The extended filter is the one that heeds the option flags for the end marker;
    /// ILzmaBackEnd.Encode promises a stream without one.
    /// </summary>
    private const ulong FilterLzma1Extended = 0x4000000000000002;
    private const ulong FilterListEnd = ulong.MaxValue;
    private const int ModeNormal = 2;
    private const int MatchFinderBt4 = 0x14;
    private const int ActionFinish = 3;
    private const int ResultOk = 0;
    private const int ResultStreamEnd = 1;
    private const int ChunkBytes = 16 << 10;

    private static readonly string[] LibraryNames = ["liblzma.so.5", "liblzma.5.dylib", "liblzma.dll"];

    /// <summary>
    /// These signatures must match liblzma's C prototypes, since nothing checks the casts in the
    /// constructor. The library's enums travel as int.
    /// </summary>
    private readonly delegate* unmanaged[Cdecl]<Coder*, Filter*, int> startRawEncoder;
    private readonly delegate* unmanaged[Cdecl]<Coder*, ulong, int> startAloneDecoder;
    private readonly delegate* unmanaged[Cdecl]<Coder*, int, int> code;
    private readonly delegate* unmanaged[Cdecl]<Coder*, void> end;

    private NativeLzma(nint library)
    {
        startRawEncoder = (delegate* unmanaged[Cdecl]<Coder*, Filter*, int>)NativeLibrary.GetExport(library, "lzma_raw_encoder");
        startAloneDecoder = (delegate* unmanaged[Cdecl]<Coder*, ulong, int>)NativeLibrary.GetExport(library, "lzma_alone_decoder");
        code = (delegate* unmanaged[Cdecl]<Coder*, int, int>)NativeLibrary.GetExport(library, "lzma_code");
        end = (delegate* unmanaged[Cdecl]<Coder*, void>)NativeLibrary.GetExport(library, "lzma_end");
    }

    public static NativeLzma? TryLoad()
    {
        foreach (var name in LibraryNames)
        {
            // A library that is missing, lacks the version export or is too old only moves the
            // search on to the next name.
            if (NativeLibrary.TryLoad(name, typeof(NativeLzma).Assembly, DllImportSearchPath.SafeDirectories, out var library)
                && NativeLibrary.TryGetExport(library, "lzma_version_number", out var version)
                && ((delegate* unmanaged[Cdecl]<uint>)version)() >= MinVersion)
            {
                return new NativeLzma(library);
            }
        }

        return null;
    }

    public byte[] Encode(ReadOnlySpan<byte> plain, int dictionaryBytes)
    {
        // These settings must agree with LzmaHeader.DefaultModel, which LZMACoder writes before
        // the stream: 2 * 5 * 9 + 3 = 93, with LiteralPositionBits left at 0.
        var options = new Options
        {
            DictionaryBytes = dictionaryBytes,
            LiteralContextBits = LzmaHeader.LiteralContextBits,
            PositionBits = LzmaHeader.PositionBits,
            Mode = ModeNormal,
            NiceLength = LzmaHeader.FastBytes,
            MatchFinder = MatchFinderBt4,
        };
        // liblzma walks the array until it meets the end id, so the second entry is required.
        var filters = stackalloc Filter[] { new() { Id = FilterLzma1Extended, Options = &options }, new() { Id = FilterListEnd } };
        var coder = default(Coder);
        return (startRawEncoder(&coder, filters) == ResultOk ? Run(&coder, plain, int.MaxValue) : null)
            ?? throw new InvalidOperationException("liblzma could not compress.");
    }

    public byte[]? Decode(LzmaHeader header, ReadOnlySpan<byte> stream, int maxBytes)
    {
        // No memory limit is needed: the header's dictionary size is already capped.
        var coder = default(Coder);
        // The alone decoder parses the 13 header bytes itself, so they go back in front of the
        // stream, carrying the dictionary size that LZMACoder settled on.
        return startAloneDecoder(&coder, ulong.MaxValue) == ResultOk ? Run(&coder, [.. header.ToBytes(), .. stream], maxBytes) : null;
    }

    /// <summary>Feeds a started coder the whole input and ends it. The output grows only as real data comes out.</summary>
    private byte[]? Run(Coder* coder, ReadOnlySpan<byte> input, int maxBytes)
    {
        var output = new MemoryStream();
        var chunk = stackalloc byte[ChunkBytes];
        try
        {
            fixed (byte* start = input)
            {
                coder->NextIn = start;
                coder->AvailableIn = (nuint)input.Length;
                int result;
                do
                {
                    // Each round offers the whole chunk again, while the library moves NextIn and
                    // AvailableIn on by itself.
                    coder->NextOut = chunk;
                    coder->AvailableOut = ChunkBytes;
                    result = code(coder, ActionFinish);
                    // TotalOut counts over all rounds. With a cap of 20000, a first full chunk of
                    // 16384 is kept, and a second that brings the total to 20001 gives null.
                    if (coder->TotalOut > (ulong)maxBytes)
                    {
                        return null;
                    }

                    output.Write(new ReadOnlySpan<byte>(chunk, ChunkBytes - (int)coder->AvailableOut));
                }
                while (result == ResultOk);

                // Cut-off input ends here too: once liblzma can make no more progress it returns
                // an error code instead of ok, which leaves the loop.
                return result == ResultStreamEnd ? output.ToArray() : null;
            }
        }
        finally
        {
            // Frees the memory the library holds for this coder on each way out, the early return
            // and exceptions included.
            end(coder);
        }
    }

    /// <summary>The leading fields of <c>lzma_stream</c>; the library wants the rest zeroed.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 136)]
    private struct Coder
    {
        /// <summary>
        /// Field order and widths follow the C struct, because the library reads and writes this
        /// memory directly.
        /// </summary>
        public byte* NextIn;
        public nuint AvailableIn;
        public ulong TotalIn;
        public byte* NextOut;
        public nuint AvailableOut;
        public ulong TotalOut;
    }

    /// <summary>The leading fields of <c>lzma_options_lzma</c>; the rest, zeroed, asks for no end marker.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 112)]
    private struct Options
    {
        public int DictionaryBytes;
        public nint PresetDictionary;
        public int PresetDictionaryBytes;
        public int LiteralContextBits;
        public int LiteralPositionBits;
        public int PositionBits;
        public int Mode;
        public int NiceLength;
        public int MatchFinder;
    }

    /// <summary><c>lzma_filter</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Filter
    {
        public ulong Id;
        public Options* Options;
    }
}
