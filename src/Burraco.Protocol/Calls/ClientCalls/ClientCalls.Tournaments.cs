/*
 * Describes the requests for listing, joining, inspecting and leaving tournaments and events.
 * Tournament calls here mostly carry an int, while several event calls carry nothing. The strings
 * are the names on the wire, so they must match the peer's letter for letter.
 */
namespace Burraco.Protocol;

/// <summary>The requests about tournaments and leagues.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall PlayerRequestListOfTournamentsAvailable = new("PlayerRequestListOfTournamentsAvailable");
    public static readonly ClientCall<int> RequestTournamentJoin = new("RequestTournamentJoin");
    public static readonly ClientCall<int> RequestTournamentInformations = new("RequestTournamentInformations");
    public static readonly ClientCall<int> RequestLeaveTournament = new("RequestLeaveTournament");
    public static readonly ClientCall<int> RequestForceLeaveTournament = new("RequestForceLeaveTournament");
    /// <summary>
    /// The spelling is part of the wire name; correcting the string would rename the call for the
    /// peer.
    /// </summary>
    public static readonly ClientCall RequestServerTournementsList = new("RequestServerTournementsList");
    public static readonly ClientCall<int, bool> TournamentReadyForTheNexTurn = new("TournamentReadyForTheNexTurn");
    /// <summary>
    /// Carries an int and a string, whereas RequestEventJoin carries nothing; the two are separate
    /// calls with separate handlers.
    /// </summary>
    public static readonly ClientCall<int, string> RequestEventJoin2021 = new("RequestEventJoin2021");
    public static readonly ClientCall RequestEventJoin = new("RequestEventJoin");
    public static readonly ClientCall RequestLeaveEvent = new("RequestLeaveEvent");
    public static readonly ClientCall RequestUpdateEventAndTournament = new("RequestUpdateEventAndTournament");
    public static readonly ClientCall RequestPartecipateClubChallengeLookingForTeamMate =
        new("RequestPartecipateClubChallengeLookingForTeamMate");
    public static readonly ClientCall RequestEventTreasureGetPrize = new("RequestEventTreasureGetPrize");
}
