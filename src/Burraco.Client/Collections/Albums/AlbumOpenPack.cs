using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// A pack being opened: its three cards slide in one after the other, each with its sound. One pack is asked for at a time, until
/// this panel closes (or, with no answer, for at most ten seconds), so that quick taps open one pack and each reveal is seen.
/// </summary>
public sealed class AlbumOpenPack : WgPanelManagerUI
{
    public const string Path = "Menu/PanelAlbumOpenPack";

    private const float SlideSeconds = 1;
    private const float CardWidth = 200;
    private static readonly float[] Delays = [0, 0.8f, 1.6f];
    private static readonly float[] SoundsAt = [0.1f, 1.1f, 1.9f];
    private static readonly TimeSpan AnswerWait = TimeSpan.FromSeconds(10);

    /// <summary>When the pack asked for last went out; null while none is out and no pack panel is open.</summary>
    private static DateTime? packAsked;

    private readonly Widget parent = new() { Size = new Vector2(3 * (CardWidth + (3 * Theme.Gap)), (CardWidth * 4 / 3) + Theme.Gap), Name = "PackCards" };
    private readonly card_big[] shown = [new(CardWidth, winPack: true), new(CardWidth, winPack: true), new(CardWidth, winPack: true)];
    private bool openPacket;
    private float openPacketTime;
    private int soundsPlayed;

    [Template(Path)]
    private AlbumOpenPack()
    {
        foreach (var card in shown)
        {
            parent.Add(card).Floats = true;
        }

        AttachTo(new Dialog(760)
        {
            Body =
            [
                new Label(eStrings.ALBUM_3_CARDS_FOUND_LABEL1, Theme.DialogTitle),
                parent,
                new Label(eStrings.ALBUM_3_CARDS_FOUND_LABEL2, Theme.DialogDetail),
            ],
            Buttons = [new Button(Caption.Ok, Theme.MainButton, Quit) { Shortcut = Key.Enter | Key.Escape, Name = "ClosePack" }],
        });
    }

    /// <summary>Whether a pack may be asked for now.</summary>
    public static bool MayAsk => packAsked is not { } asked || (Open is null && App.Now - asked > AnswerWait);

    public static AlbumOpenPack? Open => WgPanelManager.Current?.GetPanelByName(Path) as AlbumOpenPack;

    /// <summary>Asks for one pack of the season on view, unless one is out or its reveal is still open.</summary>
    public static bool RequestPack()
    {
        if (!MayAsk || Connector.pNet.Alive() is not { } net)
        {
            return false;
        }

        packAsked = App.Now;
        net.AlbumOpenPack(COptions.m_poInstance.current_view_album_season);
        return true;
    }

    /// <summary>A pack's answer: its reveal shows in a fresh panel, even over one still open.</summary>
    public static void ShowPackWhenReady()
    {
        if (Open is { } old)
        {
            WgPanelManager.ClosePanel(old.Node);
        }

        packAsked = App.Now;
        WgPanelManager.LoadAndShow<AlbumOpenPack>(Path)?.ShowPack();
    }

    public void ShowPack()
    {
        var model = ManagerAlbums.instance;
        var finals = new[] { -(CardWidth + (3 * Theme.Gap)), 0, CardWidth + (3 * Theme.Gap) };
        for (var i = 0; i < shown.Length; i++)
        {
            shown[i].Setup(model.cards[i], false);
            shown[i].Position = new Vector2(Screen.Width, 0);
            shown[i].MoveTo(new Vector2(finals[i], 0), SlideSeconds).After(Delays[i]);
        }

        (openPacket, openPacketTime, soundsPlayed) = (true, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (!openPacket)
        {
            return;
        }

        openPacketTime += Time.Delta;
        while (soundsPlayed < SoundsAt.Length && openPacketTime >= SoundsAt[soundsPlayed])
        {
            DoSound(SOUND_ALBUM_OPEN);
            ManagerAlbums.Play(ManagerAlbums.AlbumSound.CardFound);
            soundsPlayed++;
        }

        openPacket = soundsPlayed < SoundsAt.Length;
    }

    protected override void OnClose() => packAsked = null;

    private void Quit()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_CONFIRM);
    }
}
