using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The club's objectives: each as the server tells it, the icons from the web host, and the contributors' list.</summary>
public sealed partial class ManagerClub
{
    /// <summary>The objectives' panel, which this model opens and refills.</summary>
    public const string ObjectivesPath = "Panels/ClubObjectives";

    /// <summary>The folder of the web host that serves the objectives' icons.</summary>
    public const string ObjectiveIconFolder = "/Morvanta/data/club_objective/";

    /// <summary>The items of one contributor in the list's text.</summary>
    public const int PartecipantItems = 5;

    private const char PartecipantSeparator = ';';

    public readonly ManagerClubObjectives clubObjectives = new();

    /// <summary>The icons by file name, kept for the run.</summary>
    public readonly Dictionary<string, Texture> clubObjectivesImgCache = [];

    /// <summary>The objective whose contribution box or contributors were opened last.</summary>
    public ManagerClubObjectives.Objective? lastObjective;

    /// <summary>The icons on their way: one download for each name, however many objectives or calls name it.</summary>
    private readonly HashSet<string> iconsLoading = [];

    private static ClubObjectives? ObjectivesPanel => ClubObjectives.Open;

    /// <summary>Asks for the objectives, and opens their panel empty until the first arrives.</summary>
    public void OpenClubObjectives()
    {
        Net.RequestClubObjectives();
        clubObjectives.objectives.Clear();
        if (WgPanelManager.LoadAndShow(ObjectivesPath) is not null)
        {
            DoSound(SOUND_CONFIRM);
        }
    }

    /// <summary>Writes an objective anew, or adds it at the end; an icon not yet at hand is asked for.</summary>
    public void AddClubObjective(
        int id, long value, string logo, string title, string description, string item, int levels, int level, long start, long end,
        bool showContribution, int amount)
    {
        var objectives = clubObjectives.objectives;
        var objective = objectives.Find(each => each.ObjId == id);
        var isNew = objective is null;
        objective ??= new ManagerClubObjectives.Objective { ObjId = id };
        objective.ObjLogo = logo;
        objective.ObjTitle = title;
        objective.ObjDescription = description;
        objective.ObjItem = item;
        objective.ObjProgession = Decimal(value) + " / " + Decimal(end) + " " + item;
        objective.ObjLevelProgress = Decimal(level) + " / " + Decimal(levels);
        objective.ObjLevelProgessBarValue = Fraction(level, levels);
        objective.ObjProgessBarValue = Fraction(value - start, end - start);
        (objective.ObjProgessBarValueCurr, objective.ObjProgessBarValueLimit) = (value, end);
        (objective.ObjContrib, objective.showActionButtons) = (amount, showContribution);
        objective.ObjIcon = clubObjectivesImgCache.GetValueOrDefault(logo);
        if (objective.ObjIcon is null)
        {
            GetObjectiveTexture(logo);
        }

        if (isNew)
        {
            objectives.Add(objective);
        }

        ObjectivesPanel?.Fill();
    }

    /// <summary>A page of contributors. A text whose last record is cut short keeps those before it, and redraws nothing.</summary>
    public void AddPartecipants(string text, int page, bool nextPage)
    {
        (clubObjectives.ObjPartecipantPage, clubObjectives.ObjPartecipantShowNext) = (page, nextPage);
        var partecipants = clubObjectives.partecipants;
        partecipants.Clear();
        if (!ReadPartecipants(text, partecipants))
        {
            return;
        }

        ObjectivesPanel?.ShowPanelDonation();
    }

    /// <summary>The pet's key donations, in the same records, drawn straight into the open panel's list.</summary>
    public void ShowClubDonationList(string text) => ObjectivesPanel?.ShowClubPetDonationsList(text);

    public void ClearPartecipants() => clubObjectives.partecipants.Clear();

    /// <summary>Sends the contribution of the box's objective.</summary>
    public void PartecipateObjective()
    {
        if (lastObjective is { } objective)
        {
            Net.PartecipateObjective(objective.ObjId);
        }
    }

    /// <summary>The server's answer to a contribution: only too little gold and thanks are shown.</summary>
    public static void ContributeResponse(int result)
    {
        if (result <= 0)
        {
            Log.Warning("ClubObjectiveContributeResponse " + result.ToString(CultureInfo.InvariantCulture));
        }

        switch (result)
        {
            case -1:
                GenericPanelInfo.Show(L(eStrings.CLUB_OBJECTIVE_NO_GOLD), "OK");
                break;
            case 0:
                GenericPanelInfo.Show(L(eStrings.CLUB_OBJECTIVE_CONGRATS), "OK");
                break;
        }
    }

    /// <summary>The player leads the club he is in.</summary>
    public bool IsLeader => personalClub is { } club && Net.m_ClubOwnerId == club.id;

    /// <summary>
    /// Reads records of five items (an unused id, nick, avatar, amount, date) while one starts before the last item, which the
    /// trailing ';' leaves empty. False, with a warning, when the last record is cut short; those before it are kept.
    /// </summary>
    public static bool ReadPartecipants(string text, List<ManagerClubObjectives.ObjectivePartecipant> into)
    {
        var items = text.Split(PartecipantSeparator);
        for (var at = 0; at < items.Length - 1; at += PartecipantItems)
        {
            if (at + PartecipantItems > items.Length)
            {
                Log.PeerFault("Error AddPartecipants " + text);
                return false;
            }

            into.Add(new ManagerClubObjectives.ObjectivePartecipant
            {
                nick = items[at + 1],
                avatar = items[at + 2],
                amount = items[at + 3],
                date = items[at + 4],
            });
        }

        return true;
    }

    /// <summary>A part of a whole as a bar shows it; a whole of nothing leaves the bar empty.</summary>
    private static float Fraction(long part, long whole) => whole == 0 ? 0 : (float)part / whole;

    private static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fetches an icon from the web host, once for each name, and hands it to every objective that shows it.</summary>
    private void GetObjectiveTexture(string logo)
    {
        if (iconsLoading.Contains(logo))
        {
            return;
        }

        if (SafeUrl.Segment(logo) is not { } segment)
        {
            Log.PeerFault("A club objective's icon must have a plain file name.");
            return;
        }

        iconsLoading.Add(logo);
        StartRoutine(DownloadIcon(logo, COptions.m_szBaseURL + ObjectiveIconFolder + segment));
    }

    private IEnumerable<Wait> DownloadIcon(string logo, string url)
    {
        var request = PlatformTools.StartWebRequest(url);
        yield return request;

        // A failed download leaves the placeholder, and a later call may ask again.
        iconsLoading.Remove(logo);
        if (CFriendList.DecodeDownload(request) is not { } picture)
        {
            yield break;
        }

        clubObjectivesImgCache.TryAdd(logo, picture);
        foreach (var objective in clubObjectives.objectives.Where(each => each.ObjLogo == logo))
        {
            objective.ObjIcon = clubObjectivesImgCache[logo];
        }
    }
}
