/*
 * Checks private messages from both ends: Anna is played through the screen, Bruno through a
 * scripted client. The constructor brings both online for each test, and WriteFromProfile or the
 * top-left menu opens the messages panel. What Anna sends is read from the packets the server
 * received, what is delivered from the calls Bruno got, and what she sees from the panel's rows
 * and bubbles. Short waits keep messages far enough apart for the server's sending limit and give
 * unwanted effects time to show.
 */
using System.Globalization;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.ServerHarness;
using static Burraco.Client.WgPanelTopLeftMenuScript.LobbyTopBarButton;

namespace Burraco.Client.Tests;

/// <summary>Private messages by clicks against the real server, with a scripted player on the other side.</summary>
public sealed class MessagesJourney : IDisposable
{
    private const long SendAction = 1;
    private const string MailSound = "Sounds/Email";

    /// <summary>
    /// The test framework creates a new instance of the class for each test, so each has its own
    /// game and server, released in Dispose.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.05 });
    private readonly ScriptedClient bruno;

    public MessagesJourney()
    {
        // Lets the notification popup disappear first, so that a test starts with none on the
        // screen.
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);
        bruno = game.Server.LogIn("Bruno");
    }

    public void Dispose() => game.Dispose();

    private static long Anna => Connector.pNet.m_PlayerId;

    /// <summary>
    /// Searched anew at each use, so it finds the panel now open after one has been closed and
    /// another opened. Throws when there is none.
    /// </summary>
    private static PanelMessages Panel => Scenes.Find<PanelMessages>() ?? throw new InvalidOperationException("No messages panel");

    private static TextInput MessageText => (TextInput)Panel.Node.Find("MessageText")!;

    private PrivateMessages Messages => game.Server.Game.Feature<PrivateMessages>();

    /// <summary>
    /// A fresh list at each call, holding the message packets the server has received from Anna so
    /// far, so a message stopped in the client is absent from it.
    /// </summary>
    private List<GameActionMessagelist> Mails => [.. game.Server.PacketsFrom(Anna).OfType<GameActionMessagelist>()];

    [Fact]
    public void MessageFromHisProfileShowsOnlyWithTheEchoAndRingsForTheOneItComesTo()
    {
        WriteFromProfile();
        Assert.Equal(bruno.Id, Assert.Single(Panel.Rows).userId);
        Assert.Equal(MessagesUserItem.State.SELECTED, Row(bruno.Id).state);
        // Starting a conversation gives Bruno a selected row at once, but no bubble while nothing
        // has been said.
        Assert.Empty(Panel.Bubbles);

        game.Sounds.Clear();
        Send("Ciao");
        var mail = Assert.Single(Mails);
        Assert.Equal((SendAction, bruno.Id, "No Title", "Ciao"), (mail.m_dwAction, mail.m_dwId, mail.m_szSubject, mail.m_szBody));
        var echo = bruno.Await(ServerCalls.MessageNew128);
        // The slice takes values 1 to 4 of the call: sender's id, receiver's id, sender's name and
        // text.
        Assert.Equal<object?>([Anna, bruno.Id, "Anna", "Ciao"], echo[1..5]);
        game.WaitUntil(() => Panel.Bubbles.Count == 1);
        Assert.Equal(("Ciao", true), (Panel.Bubbles[0].Text, Panel.Bubbles[0].IsMine));
        // Her own message coming back must not ring; the sound is for the receiver.
        Assert.DoesNotContain(MailSound, game.Sounds);

        // His message to her, with her panel closed, rings.
        ClosePanel();
        game.Sounds.Clear();
        BrunoWrites("Ciao Anna");
        game.WaitUntil(() => game.Sounds.Contains(MailSound));
        Assert.Equal(1, NotificationData.m_oMessageViewer.GetMessageCount());
    }

    [Fact]
    public void ASecondMessageTooSoonForTheServerBeepsAndStaysInTheBoxUntilItCanGo()
    {
        WriteFromProfile();
        Send("Ciao");
        game.WaitUntil(() => Panel.Bubbles.Count == 1);

        game.Sounds.Clear();
        Send("Come va?");
        // Exactly one beep and still one packet show that the client itself held the message back.
        // The text stays in the box so that it need not be typed again.
        Assert.Equal(["Sounds/MenuBeep"], game.Sounds);
        Assert.Equal("Come va?", MessageText.Text);
        Assert.Single(Mails);

        game.Wait(DataMessages.SendSeconds);
        // Sends the text still in the box, without retyping, once the interval has passed.
        game.ClickNamed("Send");
        game.WaitUntil(() => Panel.Bubbles.Count == 2);
        Assert.Equal(["Ciao", "Come va?"], Panel.Bubbles.Select(bubble => bubble.Text));
        Assert.Equal(["Ciao", "Come va?"], bruno.Calls(ServerCalls.MessageNew128).Select(echo => echo[4]));
        Assert.Equal("", MessageText.Text);
    }

    [Fact]
    public void ASmileyFromThePickerGoesAfterTheTypedWordsAndPlaysUnderThem()
    {
        WriteFromProfile();
        var smiley = CSmilePackager.instance.validEmoticonList[0];

        game.ClickNamed("MessageText");
        game.Type("Ciao");
        game.ClickNamed("Smiley");
        game.Wait(0.5);
        // Picking the smiley sends the message by itself, typed words included; Send is not
        // pressed.
        game.ClickNamed("00000");
        game.Wait(0.2);

        // On the wire the smiley is its name in braces on a new line after the words. The bubble
        // splits the two again, showing "Ciao" as text and the smiley as a picture.
        Assert.Equal($"Ciao\n{{{smiley}}}", Assert.Single(Mails).m_szBody);
        game.WaitUntil(() => Panel.Bubbles.Count == 1);
        var bubble = Panel.Bubbles[0];
        Assert.Equal(("Ciao", true, true), (bubble.Text, bubble.HasSmiley, bubble.IsMine));
        var picture = bubble.Node.Find<SmileyPicture>()!;
        Assert.Equal(smiley, picture.Smiley?.GetAnimation().m_szName);
        var frame = picture.Uv;
        // A change in the part of the texture being shown proves that the smiley is animated.
        game.WaitUntil(() => picture.Uv != frame, seconds: 2);
    }

    [Fact]
    public void TenUnreadSayNinePlusUntilTheRowIsChosenAndSpacesAreNotSent()
    {
        for (var at = 1; at <= 10; at++)
        {
            BrunoWrites($"Messaggio {at}");
            // Just over a second between messages, so that the server accepts all ten.
            game.Wait(1.05);
        }

        Assert.Equal(10, Messages.UnreadCount(Anna));
        Choose(EMAIL);
        game.WaitUntil(() => Panel.Rows.Count == 1 && Panel.Rows[0].Nick == "Bruno");
        // Ten unread no longer fit one digit, so the row shows "9+" while the server counts the
        // exact 10.
        Assert.Equal("9+", Row(bruno.Id).UnreadText);

        game.ClickNamed($"Conversation{bruno.Id}");
        // Choosing the row loads one page, with the newest message at the bottom, and tells the
        // server that the conversation has been read.
        game.WaitUntil(() => Panel.Bubbles.Count == DataMessages.PageSize);
        Assert.Equal("", Row(bruno.Id).UnreadText);
        Assert.Contains($"SendConversationReaded({bruno.Id})", game.Server.CallsFrom(Anna));
        Assert.Equal(0, Messages.UnreadCount(Anna));
        Assert.Equal("Messaggio 10", Panel.Bubbles[^1].Text);

        game.Sounds.Clear();
        game.ClickNamed("MessageText");
        // Spaces alone count as an empty message: a beep, and no packet.
        game.Type("   ");
        game.ClickNamed("Send");
        game.Wait(0.5);
        Assert.Equal(["Sounds/MenuBeep"], game.Sounds);
        Assert.Empty(Mails);

        // Read on the server, it stays read in the next list.
        ClosePanel();
        Choose(EMAIL);
        game.WaitUntil(() => Panel.Rows.Count == 1 && Panel.Rows[0].Nick == "Bruno");
        Assert.Equal("", Row(bruno.Id).UnreadText);
    }

    [Fact]
    public void ADeletedConversationAsksFirstAndDoesNotComeBack()
    {
        var carla = game.Server.LogIn("Carla");
        BrunoWrites("Ciao");
        // Carla must write later than Bruno, because the list puts the latest conversation first.
        game.Wait(1.05);
        carla.Send(ePacketId.PACKET_CLIENT_MESSAGELIST, Mail(Anna, "Buongiorno"));
        carla.Await(ServerCalls.MessageNew128);
        Choose(EMAIL);
        game.WaitUntil(() => Panel.Rows.Count == 2);
        Assert.Equal([carla.Id, bruno.Id], Panel.Rows.Select(row => row.userId));

        game.ClickNamed($"Conversation{bruno.Id}/Delete");
        Assert.True(game.Shows(eStrings.CONVERSATION_DELETE_ALL));
        game.Click(eStrings.NO);
        // Gives a deletion sent by mistake time to arrive before checking that there was none.
        game.Wait(0.5);
        Assert.Equal([carla.Id, bruno.Id], Panel.Rows.Select(row => row.userId));
        Assert.DoesNotContain(game.Server.CallsFrom(Anna), call => call.StartsWith("DeleteConversation", StringComparison.Ordinal));

        game.ClickNamed($"Conversation{bruno.Id}/Delete");
        game.Click(eStrings.YES);
        game.WaitUntil(() => Panel.Rows.Count == 1);
        Assert.Equal(carla.Id, Panel.Rows[0].userId);
        game.Wait(0.5);
        // Compares the whole list of such calls, so a deletion sent twice fails as well.
        Assert.Equal(
            [$"DeleteConversation({bruno.Id}, -1)"],
            game.Server.CallsFrom(Anna).Where(call => call.StartsWith("DeleteConversation", StringComparison.Ordinal)));

        ClosePanel();
        Choose(EMAIL);
        game.WaitUntil(() => Panel.Rows.Count == 1 && Panel.Rows[0].Nick == "Carla");
        // Waits on after the list has appeared, so that a deleted conversation coming back late
        // would be noticed.
        game.Wait(1);
        Assert.Equal([carla.Id], Panel.Rows.Select(row => row.userId));
    }

    [Fact]
    public void APlayerWhoTakesMessagesFromFriendsOnlyRefusesOthersUntilTheyAreFriends()
    {
        // The refusal is compared with its English wording, so the language has to be fixed first.
        ManagerLanguages.SwitchLanguage(ManagerLanguages.English);
        bruno.Call(ClientCalls.ChangeSettings.With("PRIVATE_MSG", ((int)Audience.Friends).ToString(CultureInfo.InvariantCulture)));
        // Asked only for its answer: once the list arrives, the server has also handled the
        // setting sent just before it.
        bruno.Call(ClientCalls.RequestMessageListData.With(1, -1L));
        bruno.Await(ServerCalls.MessageListDataToClient);

        WriteFromProfile();
        Send("Ciao");
        game.WaitUntil(() => game.Shows("You can write to this player only if you are friends."));
        game.Click("OK");
        game.Wait(0.5);
        // A refused message leaves no trace: no bubble for Anna, nothing unread and no call for
        // Bruno.
        Assert.Empty(Panel.Bubbles);
        Assert.Equal(0, Messages.UnreadCount(bruno.Id));
        Assert.Empty(bruno.Calls(ServerCalls.MessageNew128));

        game.Server.Befriend(Anna, bruno.Id);
        // Keeps the next message clear of the sending interval, so that friendship alone decides
        // whether it passes.
        game.Wait(1.1);
        Send("Ciao, amico");
        Assert.Equal<object?>([Anna, bruno.Id, "Anna", "Ciao, amico"], bruno.Await(ServerCalls.MessageNew128)[1..5]);
        game.WaitUntil(() => Panel.Bubbles.Count == 1);
        Assert.Equal(1, Messages.UnreadCount(bruno.Id));
    }

    private static MessagesUserItem Row(long peer) => Panel.Rows.Single(row => row.userId == peer);

    private static GameActionMessagelist Mail(long to, string body) =>
        new() { m_dwAction = SendAction, m_dwId = to, m_szSubject = DataMessages.Subject, m_szBody = body };

    private void BrunoWrites(string body)
    {
        bruno.Send(ePacketId.PACKET_CLIENT_MESSAGELIST, Mail(Anna, body));
        // Returns once Bruno has his own copy back, so the server has accepted the message by
        // then.
        bruno.Await(ServerCalls.MessageNew128);
    }

    /// <summary>Opens Bruno's profile from his line in the lobby chat, and presses its message button.</summary>
    private void WriteFromProfile()
    {
        game.OpenLobby();
        // A public chat line puts Bruno's name in the lobby, where it can be clicked to open his
        // profile.
        bruno.Send(
            ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129,
            new GameActionChatEmoticon129 { m_ucType = (byte)ChatType.Public, m_szString = "Bom jogo!", m_szEmoticon = "emo3" });
        game.WaitUntil(() => NickOf("Bruno") is not null);
        game.Click(NickOf("Bruno")!);
        game.WaitFor<Profile>();
        game.ClickNamed("Message");
        // The panel can exist before its conversation is ready, so this also waits for Bruno's row
        // to be selected; typing earlier could miss the message box.
        game.WaitUntil(() => Scenes.Find<PanelMessages>() is { IsConversationShown: true } panel
            && panel.Rows.Any(row => row.userId == bruno.Id && row.state == MessagesUserItem.State.SELECTED));
    }

    private void ClosePanel()
    {
        game.Click(((Sheet)Panel.Node).Close);
        game.WaitUntil(() => Scenes.Find<PanelMessages>() is null);
    }

    private void Send(string text)
    {
        game.ClickNamed("MessageText");
        game.Type(text);
        game.ClickNamed("Send");
        // Gives the packet time to reach the server, since callers check the received messages
        // right afterwards.
        game.Wait(0.2);
    }

    private static Label? NickOf(string name) =>
        Scenes.FindAll<Label>().LastOrDefault(label => label.Name == "Nick" && label.Text == name && label.ActiveInTree);

    /// <summary>Opens an item of the top-left menu.</summary>
    private void Choose(WgPanelTopLeftMenuScript.LobbyTopBarButton item)
    {
        game.ClickNamed("BtnGearClick");
        // The buttons carry the names of the enum values, so EMAIL clicks the one named "EMAIL".
        // The gear has to open the menu first.
        game.ClickNamed($"{item}");
    }
}
