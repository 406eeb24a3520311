namespace Burraco.Client;

/// <summary>Requests about tournaments and timed events.</summary>
public sealed partial class Connector
{
    public void PlayerRequestListOfTournamentsAvailable() => Call("PlayerRequestListOfTournamentsAvailable");

    public void RequestTournamentJoin(int tournamentId) => Call("RequestTournamentJoin", tournamentId);

    public void RequestTournamentInformations(int tournamentId) => Call("RequestTournamentInformations", tournamentId);

    public void RequestLeaveTournament(int tournamentId) => Call("RequestLeaveTournament", tournamentId);

    public void RequestForceLeaveTournament(int tournamentId) => Call("RequestForceLeaveTournament", tournamentId);

    public void RequestServerTournementsList() => Call("RequestServerTournementsList");

    public void TournamentReadyForTheNexTurn(int tournamentId, bool ready) => Call("TournamentReadyForTheNexTurn", tournamentId, ready);

    public void RequestEventJoin2021(int eventId, string options) => Call("RequestEventJoin2021", eventId, options);

    public void RequestEventJoin() => Call("RequestEventJoin");

    public void RequestLeaveEvent() => Call("RequestLeaveEvent");

    public void RequestUpdateEventAndTournament() => Call("RequestUpdateEventAndTournament");

    public void RequestPartecipateClubChallengeLookingForTeamMate() => Call("RequestPartecipateClubChallengeLookingForTeamMate");

    public void RequestEventTreasureGetPrize() => Call("RequestEventTreasureGetPrize");
}
