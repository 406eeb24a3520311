using System.Xml.Linq;

namespace Burraco.LocalServer.Tests;

/// <summary>What a client sends about clubs, written as the game writes it, and the answers it reads back.</summary>
internal static class ClubCalls
{
    public const int Open = -1;
    public const int OnRequest = 0;
    public const int ByInvitation = 1;

    public const long MemberPage = 0;
    public const long Invite = 1;
    public const long AcceptInvitation = 3;

    /// <summary>The game's escaping of a typed text, in its order.</summary>
    public static string EncodeInput(string text) =>
        text.Replace("\"", "&quot;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("&", "&amp;");

    /// <summary>The create document as the game writes it: escaped values straight inside the attributes.</summary>
    public static string CreateDocument(string name, string logo = "logo3.png", int invite = Open, int requisite = 0, string motto = "") =>
        $"""<?xml version="1.0" encoding="UTF-8"?><club><change type="name" data="{EncodeInput(name)}" />"""
        + $"""<change type="logo" data="{logo}" /><change type="invite" data="{invite}" />"""
        + $"""<change type="requisite" data="{requisite}" /><change type="motto" data="{EncodeInput(motto)}" /></club>""";

    public static void Manage(ScriptedClient client, string action, long first = 0, string data = "") =>
        client.Call(ClientCalls.ManagerClub.With(action, first, 0L, data));

    /// <summary>The oldest answer about clubs.</summary>
    public static (string Action, long Id, string Data) Answer(ScriptedClient client)
    {
        var arguments = client.Await(ServerCalls.ManagerClubClient);
        return ((string)arguments[0]!, (long)arguments[1]!, (string)arguments[2]!);
    }

    /// <summary>Founds a club open to all, and answers its id.</summary>
    public static long Found(ScriptedClient president, string name, int invite = Open, int requisite = 0)
    {
        Manage(president, "CLUB_CREATE", 0, CreateDocument(name, invite: invite, requisite: requisite));
        var (action, id, data) = Answer(president);
        Assert.Equal(("REFRESH", "CLUB_CREATE"), (action, data));
        return id;
    }

    /// <summary>Joins a club open to all.</summary>
    public static void Join(ScriptedClient client, long club)
    {
        client.Call(ClientCalls.RequestEnterinAClub.With(club));
        Assert.Equal(("REFRESH", club, "CLUB_ADD"), Answer(client));
    }

    /// <summary>The text of a refusal in the reader's language, decoded as the game decodes it.</summary>
    public static string Refusal(ScriptedClient client, string language = "EN")
    {
        var (action, _, data) = Answer(client);
        Assert.Equal("REPORT_ERROR", action);
        var value = XElement.Parse(data).Elements().Single(text => (string?)text.Attribute("lang") == language).Attribute("value")!.Value;
        return value.Replace("&quot;", "\"").Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");
    }

    public static void ClanList(ScriptedClient client, long action, long id, long optional = 0) =>
        client.Send(ePacketId.PACKET_CLIENT_CLANLIST, new GameActionClanlist { m_dwAction = action, m_dwId = id, m_Optional = optional });

    /// <summary>Each member's id, role and whether he shows as online, from the club's member list.</summary>
    public static List<(long Id, int Role, bool Online)> Members(ScriptedClient client, long club)
    {
        Manage(client, "GET_CLUB_MEMBERS", club);
        return MembersSent(client, club);
    }

    /// <summary>The member list that the server sent last, asked or not.</summary>
    public static List<(long Id, int Role, bool Online)> MembersSent(ScriptedClient client, long club)
    {
        var (action, id, data) = Answer(client);
        Assert.Equal(("GET_CLUB_MEMBERS", club), (action, id));
        var items = data.Split('|');
        Assert.Equal(("1", ""), (items[0], items[^1]));
        Assert.Equal(0, (items.Length - 2) % 8);
        return [.. items[1..^1].Chunk(8).Select(member => (long.Parse(member[0]), int.Parse(member[4]), member[5] == "1"))];
    }
}
