namespace Burraco.LocalServer;

/// <summary>The chat of the menu: the public one, which remembers its last lines, and that of each waiting table.</summary>
internal sealed class LobbyChat
{
    private const int LinesKept = 20;
    private const string ServerName = "Burraco";

    private static readonly LocalText NoClub = ServerTexts.Get("LobbyChat.NoClub");

    private readonly GameServer server;
    private readonly ChatRules rules;
    private readonly Moderation moderation;
    private readonly WaitingRoom room;
    private readonly ClubStore clubs;
    private readonly Queue<OutgoingMessage> lastLines = [];

    public LobbyChat(GameServer server, ChatRules rules, Moderation moderation, WaitingRoom room, Clubs clubs)
    {
        (this.server, this.rules, this.moderation, this.room, this.clubs) = (server, rules, moderation, room, clubs.Store);
        server.OnPacket<GameActionChat134>(ePacketId.PACKET_CLIENT_CHAT, (sender, line) => Hear(sender, line, Smiley.None));
        server.OnPacket<GameActionChatEmoticon129>(
            ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129, (sender, line) => Hear(sender, line, line.m_szEmoticon));
        server.OnPacket<GameActionChatEmoticon>(
            ePacketId.PACKET_CLIENT_CHAT_EMOTICON, (sender, line) => Hear(sender, line, Smiley.Numbered(line.m_dwEmoticon)));
        server.Calls.Add(ClientCalls.RequestLastChatMessages, SendLastLines);
        server.Greet(LoginGreeting.Chat, SendLastLines);
    }

    /// <summary>Only the type and the words are taken from the client. Who speaks, and with what title, is the server's to say.</summary>
    private void Hear(Player sender, GameActionChat line, string smiley)
    {
        var type = (ChatType)line.m_ucType;
        if (type is not (ChatType.Public or ChatType.Table))
        {
            return;
        }

        // A command goes to moderation before the rules that could stop it: an administrator's from either view, and in public
        // anybody's, so that no player's "!" line is shown to all.
        if ((type == ChatType.Public || sender.Account.IsAdmin) && moderation.TakeCommand(sender, ChatRules.Clean(line.m_szString)))
        {
            return;
        }

        if (!rules.TryAdmit(sender, line.m_szString, smiley, out var text))
        {
            return;
        }

        // A table's line stays among the players at that table, whatever it starts with: the mark of a club line means
        // something only in the other views.
        if (type == ChatType.Table)
        {
            SayAtTable(sender, text, smiley);
        }
        else if (text.StartsWith(GameActionChat.ClubLinePrefix))
        {
            SayInClub(sender, text, smiley);
        }
        else
        {
            SayInPublic(sender, text, smiley);
        }
    }

    private void SayAtTable(Player sender, string text, string smiley)
    {
        if (room.TableOf(sender) is { } table)
        {
            GameServer.Broadcast(room.PlayersAt(table), Encode(ChatType.Table, sender, text, smiley));
        }
    }

    private void SayInPublic(Player sender, string text, string smiley)
    {
        if (text != "" && !sender.Account.IsAdmin && !PhraseBook.Contains(text))
        {
            server.Log(LogLevel.Warning, $"Dropped free text from account {sender.Id} in the public chat.");
            return;
        }

        var message = Encode(ChatType.Public, sender, text, smiley);
        GameServer.Broadcast(server.Players, message);
        lastLines.Enqueue(message);
        if (lastLines.Count > LinesKept)
        {
            lastLines.Dequeue();
        }
    }

    /// <remarks>The mark stays on the line, since it is what puts the line in its readers' club view. A club is a closed
    /// circle, so its members say what they like, as at a table.</remarks>
    private void SayInClub(Player sender, string text, string smiley)
    {
        if (clubs.MembershipOf(sender.Id) is not { } membership)
        {
            sender.Connection.Send(Encode(ChatType.Public, null, NoClub.In(sender.Language), Smiley.None));
            return;
        }

        var title = membership.Role switch
        {
            ClubRole.President => ChatTitle.ClubLeader,
            ClubRole.Vice => ChatTitle.ClubVice,
            _ => (int?)null,
        };
        var members = clubs.Members(membership.Club).Select(member => server.FindPlayer(member.Account)).OfType<Player>();
        GameServer.Broadcast(members, Encode(ChatType.Public, sender, text, smiley, title));
    }

    private void SendLastLines(Player player)
    {
        foreach (var line in lastLines)
        {
            player.Connection.Send(line);
        }
    }

    /// <param name="sender">Null for the server itself.</param>
    /// <param name="title">The sender's title in his club, on a line to its members.</param>
    private OutgoingMessage Encode(ChatType type, Player? sender, string text, string smiley, int? title = null)
    {
        var line = smiley == Smiley.None ? new GameActionChat134() : new GameActionChatEmoticon129 { m_szEmoticon = smiley };
        (line.m_ucType, line.m_szString) = ((byte)type, text);
        (line.m_dwSender, line.m_szSenderName) = (sender?.Id ?? GameActionChat.SystemSender, sender?.Name ?? ServerName);
        line.m_iUserTitleID = title ?? (sender is { Account.IsAdmin: false } ? ChatTitle.None : ChatTitle.Staff);

        // The wire has no time zone, and a client compares the date with its own clock, which is this machine's.
        line.m_DateTime = server.Now.ToLocalTime();
        return line.ToMessage(smiley == Smiley.None ? ePacketId.PACKET_SERVER_CHAT : ePacketId.PACKET_SERVER_CHAT_EMOTICON_129);
    }
}
