namespace Burraco.Client;

/// <summary>The hub's league zone: the player's league with its logo and the season's time left, or why he has none yet.</summary>
public sealed partial class WgMenuMultiplayer
{
    private const float LeagueLogoSide = 80;
    private const float LeagueZoneWidth = 400;

    /// <summary>The season has not begun; below the league's level; no league entry at all.</summary>
    private const int NotBegun = -2;
    private const int Locked = -1;
    private const int NoEntry = -3;

    private readonly Picture League_logo = new() { Size = new Vector2(LeagueLogoSide) };
    private readonly Label League_title = new("", Theme.Strong with { Overflow = TextOverflow.Ellipsis }) { Name = "LeagueTitle", Stretch = Axes.X };
    private readonly Label League_time = new("", Theme.Body with { Color = Theme.Gold }) { Name = "LeagueTime" };
    private readonly Label League_beginTime = new(Caption.HubLeagueNotBegun, Theme.Note with { Wrap = true }) { Stretch = Axes.X };
    private readonly Label League_lockedLevel = new("", Theme.Note with { Wrap = true }) { Stretch = Axes.X };
    private readonly Row League_locked;
    private readonly Button LeagueObject;

    /// <summary>The zone is built again once league data is there: at the start, and whenever new data comes.</summary>
    private bool league_refresh = true;

    private readonly CountdownTimerLabel leagueCountdown = new()
    {
        stringFormatIt = "{dd:0}g {hh:0}o {mm:0}m",
        stringFormatEn = "{dd:0}d {hh:0}h {mm:0}m",
    };

    private static COptions Settings => COptions.m_poInstance;

    /// <summary>The league's data has changed: the zone is built again in the next frame.</summary>
    public void RefreshLeague() => league_refresh = true;

    private Button LeagueEntry()
    {
        League_time.Attach(leagueCountdown);
        return new Button(Theme.Button, ClickLeague)
        {
            Name = "League",
            Width = LeagueZoneWidth,
            Height = ShelfHeight,
            Padding = (2 * Theme.Gap, Theme.Gap),
            Active = false,
            Children =
            [
                new Row
                {
                    Gap = 1.5f * Theme.Gap,
                    Stretch = Axes.Both,
                    Children =
                    [
                        League_logo,
                        new Column
                        {
                            Stretch = Axes.X,
                            Gather = Anchor.Left,
                            Children = [new Label(Caption.HubLeague, Theme.Note), League_title, League_time, League_beginTime, League_locked],
                        },
                    ],
                },
            ],
        };
    }

    private void UpdateLeague()
    {
        if (league_refresh && Settings.LeagueDataReady && Settings.EnableLeague)
        {
            league_refresh = false;
            ShowViewLeague();
        }

        LeagueObject.Active = Settings.EnableLeague && Settings.LeagueDataReady;
    }

    /// <summary>Counts from the season's end as last told, not from a copy of it, and shows the league or why there is none.</summary>
    private void ShowViewLeague()
    {
        var league = Settings.League_MyLeague;
        League_locked.Active = false;
        League_time.Active = true;
        leagueCountdown.ConfigureTime(ManagerLeague.instance?.TimeEnd ?? Settings.League_time);
        (League_title.Text, League_title.Active, League_beginTime.Active) = (Settings.League_leagueName, true, false);
        if (league == NotBegun)
        {
            (League_beginTime.Active, League_title.Active) = (true, false);
        }
        else if (league == Locked)
        {
            (League_locked.Active, League_time.Active, League_title.Active) = (true, false, false);
            League_lockedLevel.Text = ManagerLanguages.L(Caption.HubLeagueLocked, Settings.League_minLevel);
        }

        // Only a league of his own has standings to open; without one the zone only says why.
        LeagueObject.Enabled = league >= 0;
        var logos = ManagerLeague.instance?.leagues ?? [];
        if (league != NoEntry && logos.Count > 0)
        {
            League_logo.Texture = logos[Math.Clamp(league, 0, logos.Count - 1)];
        }
    }

    private void ClickLeague()
    {
        if (Settings.League_MyLeague >= 0)
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
            Connector.pNet.RequestMySeasonLeague();
        }
    }
}
