using System.Globalization;
using System.Text;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>What the club panel asks of the server, and the page switches that need no answer.</summary>
public sealed partial class ManagerClub
{
    /// <summary>How soon after one search the next is taken.</summary>
    public const double SearchPauseSeconds = 0.2;

    private const string Declaration = "<?xml version=\"1.0\" encoding=\"UTF-8\"?>";

    public void RequestRanking() => Send(ClubActions.ListRanking);

    public void RequestSearch(string text) => Send(ClubActions.ListFound, data: text);

    /// <summary>The player's club: 0 for whichever it is, or the club just joined, created or edited.</summary>
    public void RequestMyClub(long clubId = 0) => Send(ClubActions.GetMyClub, clubId);

    public void RequestMembers(long clubId) => Send(ClubActions.GetClubMembers, clubId);

    public void RequestEventData() => Send(ClubActions.EventData);

    public void LevelUp() => Send(ClubActions.LevelUp);

    /// <summary>Searches the typed text, unless the last search was a moment ago; false when refused.</summary>
    public bool Search(string text)
    {
        if (!Time.IsPast(searchTime))
        {
            return false;
        }

        searchString = text;
        RequestSearch(text);
        searchTime = Time.Now + SearchPauseSeconds;
        return true;
    }

    /// <summary>A club row was chosen: its page opens once its members come.</summary>
    public void OpenClub(Club club)
    {
        (pageNext, showBanner, currentClub) = (Page.PAGE_CLUB_OTHER, false, club);
        RequestMembers(club.id);
    }

    /// <summary>Asks to join the club on show; what happens depends on its joining mode, which the server knows.</summary>
    public void Join()
    {
        if (currentClub is { } club)
        {
            Net.RequestClanJoin(club.id);
        }
    }

    public void Leave()
    {
        if (personalClub is not null)
        {
            Send(ClubActions.MemberExit);
        }
    }

    public void DeleteClub()
    {
        if (personalClub is { } club)
        {
            Send(ClubActions.Delete, club.id);
        }
    }

    /// <summary>Hands the leadership over to the member.</summary>
    public void HandOver(long memberId) => Send(ClubActions.HandOver, memberId);

    public void PromoteVice(long memberId) => Send(ClubActions.PromoteVice, memberId);

    public void Demote(long memberId) => Send(ClubActions.Demote, memberId);

    public void Kick(long memberId) => Send(ClubActions.Kick, memberId);

    public void MessageToAll(string text) => Send(ClubActions.MessageToAll, data: EncodeInput(text));

    public void MessageToVice(string text) => Send(ClubActions.MessageToVices, data: EncodeInput(text));

    /// <summary>Opens the create page at once, on the first logo.</summary>
    public void StartCreating()
    {
        (pageCurr, pageNext) = (Page.PAGE_CLUB_MY_CREATE, Page.PAGE_CLUB_MY_CREATE);
        (createLogoIdx, createLogo) = (0, logoList(0));
    }

    /// <summary>Opens the edit page at once on the club's own motto, mode, requisite and logo; false without a club.</summary>
    public bool StartEditing()
    {
        if (personalClub is not { } club)
        {
            return false;
        }

        (createLogoIdx, editingDescription, editingInvite, editingRequisite) = (-1, club.description, club.invite, club.requisite);
        (pageCurr, pageNext) = (Page.PAGE_CLUB_MY_EDIT, Page.PAGE_CLUB_MY_EDIT);
        return true;
    }

    /// <summary>The panel has closed: the next opening asks again.</summary>
    public void PanelClosed() => (pageCurr, pageNext) = (Page.PAGE_CLUB_NONE, Page.PAGE_CLUB_NONE);

    /// <summary>The joining mode one step on (+1) or back (-1), round from 1 to -1.</summary>
    public static int StepInvite(int mode, int step) => (mode + step) switch
    {
        < -1 => 1,
        > 1 => -1,
        var next => next,
    };

    /// <summary>The requisite one step along <see cref="pointList"/>, round its ends; a value not in the list stays.</summary>
    public int StepRequisite(int value, int step)
    {
        var at = pointList.IndexOf(value);
        return at < 0 ? value : pointList[(at + step + pointList.Count) % pointList.Count];
    }

    /// <summary>
    /// The logo index one step on or back. Back first turns -1 (the club's own logo) into 0; with fewer than two logos nothing
    /// more moves.
    /// </summary>
    public static int StepLogo(int index, int step)
    {
        if (step < 0 && index == -1)
        {
            return 0;
        }

        if (logoListCount <= 1)
        {
            return index;
        }

        return step < 0 ? (index <= 0 ? logoListCount - 1 : index - 1) : (index < 0 || index >= logoListCount - 1 ? 0 : index + 1);
    }

    /// <summary>Sends the new club's document, built from the create fields.</summary>
    public void CreateClub()
    {
        var document = Document(
            ("name", EncodeInput(createName)),
            ("logo", createLogo),
            ("invite", Decimal(createInvite)),
            ("requisite", Decimal(createRequisite)),
            ("motto", EncodeInput(createDescription)));
        Send(ClubActions.Create, data: document);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    /// <summary>Sends the changes of the edit page; the logo only when one was picked. The name cannot change.</summary>
    public void ClubModify()
    {
        (string, string)[] fields =
        [
            ("invite", Decimal(editingInvite)),
            ("requisite", Decimal(editingRequisite)),
            ("motto", EncodeInput(editingDescription)),
            .. createLogoIdx != -1 ? [("logo", createLogo)] : Array.Empty<(string, string)>(),
        ];
        Send(ClubActions.Modify, personalClub?.id ?? 0, Document(fields));
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    /// <summary>
    /// One line: the declaration, then a change element per field. The values are written as they are, already escaped by
    /// <see cref="EncodeInput"/>; the server reads the XML, and then undoes that escaping.
    /// </summary>
    private static string Document(params (string Type, string Data)[] fields)
    {
        var text = new StringBuilder(Declaration).Append("<club>");
        foreach (var (type, data) in fields)
        {
            text.Append("<change type=\"").Append(type).Append("\" data=\"").Append(data).Append("\" />");
        }

        return text.Append("</club>").ToString();
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Send(string action, long data0 = 0, string data = "") => Net.ManagerClub(action, data0, 0, data);
}
