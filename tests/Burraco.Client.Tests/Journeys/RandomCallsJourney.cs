using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>Whatever a server sends, with arguments of the right kinds, the game logs no error and keeps a way back to the menu.</summary>
public sealed class RandomCallsJourney
{
    private const int Rounds = 20;

    private static readonly int[] OddNumbers = [-3, -1, 11, 66, 103, 107, 108, 255, int.MaxValue, int.MinValue];
    private static readonly float[] Floats = [0, -1, 0.5f, 30, 90, 1e30f, float.NaN, float.NegativeInfinity];

    private static readonly string[] Words =
        ["", ",", "|", ";;;", "{0}{", "[ff0000]x", "../x", "icon 99", "url x", "s00", "s03", "CARD_MIX", "mix_ok", new('w', 3000)];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    public void NoCallBreaksTheGame(bool atTable, int seed)
    {
        using var game = GameDriver.StartLoggedIn(transport: TransportKind.Tcp, options: new DriverOptions { FrameSeconds = 0.1 });
        var random = new Random(seed);
        var calls = Enumerable.Repeat(DazivazORO.Calls.Handlers, Rounds).SelectMany(all => all).ToArray();
        random.Shuffle(calls);
        foreach (var call in calls)
        {
            if (atTable && CGameClient.m_poInstance is null)
            {
                game.OpenSeatedTable(seats: random.Next(2) == 0 ? 2 : 4, myId: random.Next(2));
                game.DealOnline(onTurn: 0);
            }

            // Lists of one length get past the first checks, and so reach the code behind them.
            var length = random.GetItems<int>([0, 1, 3, 11, 108], 1)[0];
            GameDriver.Receive(call.Name, [.. call.Parameters.Select(kind => Argument(kind, length, random))]);
            game.Step();
            if (!atTable || random.Next(200) == 0)
            {
                ReachMenu(game);
            }
        }

        ReachMenu(game);
    }

    private static object Argument(ArgumentKind kind, int length, Random random) => kind switch
    {
        ArgumentKind.Int32 => random.Next(5) == 0 ? random.GetItems(OddNumbers, 1)[0] : random.Next(random.Next(2) == 0 ? 2 : 5),
        ArgumentKind.Int64 => random.NextInt64(-1, 15),
        ArgumentKind.Float => random.GetItems(Floats, 1)[0],
        ArgumentKind.Boolean => random.Next(2) == 0,
        ArgumentKind.Bytes => Bytes(length, random),
        _ when random.Next(3) == 0 => random.GetItems(Words, 1)[0],
        _ => string.Concat(Enumerable.Range(-1, 109).OrderBy(_ => random.Next()).Take(length).Select(number => $"{number},")),
    };

    private static byte[] Bytes(int length, Random random) => length == 108
        ? [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(256))]
        : [(byte)random.Next(5), (byte)length, .. Enumerable.Range(0, 2 * length).Select(_ => (byte)random.Next(110))];

    /// <summary>A tournament of pairs cannot be left, but its connection can be given up.</summary>
    private static void ReachMenu(GameDriver game)
    {
        for (var tries = 0; CBurracoGame.m_poInstance.Alive() is { } table; tries++)
        {
            Assert.True(tries < 100, game.Describe());
            var mayLeave = !table.m_bGameTournamentTable || COptions.m_poInstance.m_bObserverMode || !Connector.pNet.IsConnected();
            Wording[] waysOut = [eStrings.YES, mayLeave ? eStrings.MENU_INGAME_EXIT : eStrings.MENU_INGAME_RECONNECT, "OK"];
            var button = game.See().FindLast(seen => seen.IsClickable && waysOut.Any(way => way.ToString() == seen.Text));
            if (button?.ClickPoint is { } point)
            {
                game.Click(point);
            }
            else
            {
                game.Press(Key.Escape);
            }

            game.Step(2);
        }
    }
}
