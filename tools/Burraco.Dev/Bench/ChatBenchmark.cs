/*
 * Drives the lobby chat through ten batches of a thousand lines and compares the second batch with
 * the last, so that growth in time or memory shows as a difference. For each number RunBatch adds
 * a line, steps the game and paints, then returns the mean time and the managed memory. The
 * batches share one game, chat list and canvas and must run in order, since each builds on the
 * lines before it.
 */
using System.Diagnostics;
using Burraco.Client;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using SkiaSharp;

namespace Burraco.Dev.Bench;

/// <summary>Whether a long evening wears the lobby down: ten thousand chat lines, one a frame and every fourth with a smiley.</summary>
internal sealed class ChatBenchmark : IBenchmark
{
    private const int Lines = 10_000;
    private const int Batch = 1000;
    private const int SmileyEvery = 4;
    private const int BuiltInSmileys = 16;
    private const double BytesPerMiB = 1024 * 1024;

    public string Name => "chat";

    public IEnumerable<Measurement> Run()
    {
        using var game = GameDriver.Start();
        Connector.pNet.simulateConnection = true;
        var chat = game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST).m_LobbyChat;
        using var bitmap = game.Render();
        using var canvas = new SKCanvas(bitmap);

        // The first batch fills the list and the caches, and warms the compiler up.
        var batches = Enumerable.Range(0, Lines / Batch).Select(RunBatch).ToList();
        // Index 1 holds the numbers 1000 to 1999, the second thousand lines.
        var (early, late) = (batches[1], batches[^1]);
        return
        [
            new("frame with a new line, lines 1,001 to 2,000, mean", early.Milliseconds, "ms"),
            new("frame with a new line, lines 9,001 to 10,000, mean", late.Milliseconds, "ms"),
            new("managed memory after 2,000 lines", early.MiB, "MiB"),
            new("managed memory after 10,000 lines", late.MiB, "MiB"),
        ];

        (double Milliseconds, double MiB) RunBatch(int batch)
        {
            var start = Stopwatch.GetTimestamp();
            foreach (var number in Enumerable.Range(batch * Batch, Batch))
            {
                chat.AddToList(CLobbyChat.LobbyChatView.PUBLIC, Line(number), bRequestBlink: true);
                game.Step();
                game.Loop.Paint(canvas, keepsPixels: true);
            }

            // Tuple items are evaluated left to right, so the time is read before the forced
            // collection, which is not charged to the frames.
            return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / Batch, GC.GetTotalMemory(forceFullCollection: true) / BytesPerMiB);
        }
    }

    /// <summary>
    /// Number 68 is divisible by 4 and gets 68 / 4 % 16 = 1, so emo1; number 69 gets null.
    /// </summary>
    private static LobbyChatEntry Line(int number) =>
        new($"Giocatore {number}", $"Chi fa una partita al tavolo {number}?", 0, sender: 1, ChatTitle.None, App.Now)
        {
            SmileyName = number % SmileyEvery == 0 ? $"emo{number / SmileyEvery % BuiltInSmileys}" : null,
        };
}
