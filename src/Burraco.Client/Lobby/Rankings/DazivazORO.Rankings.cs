using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The pages of the rankings, which fill the rankings' model whatever screen shows.</summary>
public static partial class DazivazORO
{
    private static void AddRankingCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.Rankings.HandledBy(Rankings));
        calls.Add(ServerCalls.RankingsTournaments.HandledBy(RankingsTournaments));
    }

    public static void Rankings(string text) => RankBrowser.instance?.Fill(text, tournament: false);

    /// <summary>An empty text says that there is no such ranking of cups.</summary>
    public static void RankingsTournaments(string text)
    {
        if (RankBrowser.instance is not { } browser)
        {
            return;
        }

        if (text == "")
        {
            browser.Unavailable();
        }
        else
        {
            browser.Fill(text, tournament: true);
        }
    }
}
