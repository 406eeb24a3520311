namespace Burraco.LocalServer;

/// <summary>The chat of a match. Its players write freely; watchers only read.</summary>
internal sealed class MatchChat
{
    private readonly ChatRules rules;
    private readonly Matches matches;

    public MatchChat(GameServer server, ChatRules rules, Matches matches)
    {
        (this.rules, this.matches) = (rules, matches);

        // The seat that a client names is ignored: a line comes from where its sender sits.
        server.Calls.Add(ClientCalls.GameChatMessage, (Player sender, int _, string text) => Hear(sender, text, Smiley.None));
        server.Calls.Add(
            ClientCalls.GameChatMessageExt129, (Player sender, int _, string text, string smiley) => Hear(sender, text, smiley));
        server.Calls.Add(ClientCalls.GameChatMessageExt, (Player sender, int _, string text, int _, int smiley) =>
            Hear(sender, text, Smiley.Numbered(smiley)));
    }

    /// <summary>Shows a seat's line to one viewer.</summary>
    public static void Tell(Viewer viewer, int seat, string text, string smiley)
    {
        if (smiley == Smiley.None)
        {
            viewer.Call(ServerCalls.GameChatMessage.With(seat, text));
        }
        else
        {
            viewer.Call(ServerCalls.GameChatMessageExt129.With(seat, text, smiley));
        }
    }

    private void Hear(Player sender, string text, string smiley) => matches.At(sender, (match, speaker) =>
    {
        if (speaker.IsWatcher || match.Rules.IsChatDisabled || !rules.TryAdmit(sender, text, smiley, out var line))
        {
            return;
        }

        foreach (var viewer in match.LiveViewers)
        {
            Tell(viewer, speaker.Seat, line, smiley);
        }
    });
}
