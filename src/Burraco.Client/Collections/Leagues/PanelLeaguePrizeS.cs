using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The season's prize: the place reached and its chest, which opens when the server has paid it. The open button sends one request
/// and waits for its answer (or <see cref="AnswerWaitSeconds"/>); the close button leaves the prize unopened, and the server offers it
/// again at the next login.
/// </summary>
public sealed partial class PanelLeaguePrizeS : WgPanelManagerUI
{
    public const string Path = "Menu/PanelLeaguePrize";

    /// <summary>How long the open button stays grey when no answer comes.</summary>
    public const float AnswerWaitSeconds = 10;

    /// <summary>The fields of a prize's text: key, place, chest and contents, '#' apart.</summary>
    public const int PrizeFields = 4;

    private const char Separator = '#';

    public ManagerGui.QueuePanelCustomDataLeaguePrize? customdata;

    /// <summary>When the request of the open button went, or null while none waits for its answer.</summary>
    private double? sentAt;

    public static PanelLeaguePrizeS? Open => WgPanelManager.Current?.GetPanelByName(Path) as PanelLeaguePrizeS;

    /// <summary>Whether the open button's request waits for its answer.</summary>
    public bool AwaitsAnswer => sentAt is { } sent && Time.NowQuietly < sent + AnswerWaitSeconds;

    /// <summary>The queue's record of a prize text, or a refusal of one with too few fields.</summary>
    public static ManagerGui.QueuePanelCustomDataLeaguePrize Read(string prizeUnique)
    {
        var fields = prizeUnique.Split(Separator);
        if (fields.Length < PrizeFields)
        {
            throw new CallRefusedException($"a league prize has {fields.Length} of its {PrizeFields} fields");
        }

        return new(fields[1], fields[2], fields[3], prizeUnique);
    }

    /// <summary>What the queue opens for a league prize.</summary>
    public static void Show(ManagerGui.QueuePanelCustomDataLeaguePrize prize)
    {
        if (WgPanelManager.LoadAndShow<PanelLeaguePrizeS>(Path) is { } panel)
        {
            panel.customdata = prize;
            panel.winlabel.Text = L(eStrings.LEAGUE_GETPRICE_POSITION, prize.position);
            panel.chest.Texture = PanelPrizes.ShopOfferGetTexture(prize.chest, 0);
            DoSound(SOUND_CONFIRM);
        }
    }

    /// <summary>The server has paid the prize: its chest opens at once in the prize panel, and this pop-up gives way.</summary>
    public void ChestOpen(string prizeUnique)
    {
        var prize = Read(prizeUnique);
        PanelPrizeHelper.ChestOpenV1("", prize.chest, prize.prizes, openAtOnce: true, showRecap: false);
        Release();
    }

    protected override void OnUpdate()
    {
        open.Enabled = !AwaitsAnswer;
        if (sentAt is { } sent && AwaitsAnswer)
        {
            Time.WakeAt(sent + AnswerWaitSeconds);
        }
    }

    private void click()
    {
        if (customdata is null || AwaitsAnswer)
        {
            return;
        }

        sentAt = Time.NowQuietly;
        open.Enabled = false;
        DoSound(SOUND_CONFIRM);
        Connector.pNet.LeaguePrizeRequestOpenPrize(customdata.prize_unique);
    }

    private void CloseUnopened()
    {
        DoSound(SOUND_BACK);
        Release();
    }

    private void Release()
    {
        WgPanelManager.ClosePanel(Node);
        ManagerGui.instance.QueuePanelClose(Popups.LeaguePrize);
    }
}
