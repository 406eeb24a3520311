/*
 * Sends tournament and event requests through Call, each as one ClientCalls entry. Tournament
 * requests about a particular tournament carry its id, while leaving an event or claiming its
 * treasure prize names no event. No membership is remembered here, so callers must know what the
 * player has joined.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about tournaments and timed events.</summary>
public sealed partial class Connector
{
    public void PlayerRequestListOfTournamentsAvailable() => Call(ClientCalls.PlayerRequestListOfTournamentsAvailable.With());

    public void RequestTournamentJoin(int tournamentId) => Call(ClientCalls.RequestTournamentJoin.With(tournamentId));

    public void RequestTournamentInformations(int tournamentId) => Call(ClientCalls.RequestTournamentInformations.With(tournamentId));

    public void RequestLeaveTournament(int tournamentId) => Call(ClientCalls.RequestLeaveTournament.With(tournamentId));

    /// <summary>
    /// A separate call from RequestLeaveTournament with the same argument, so the choice between
    /// them is the caller's.
    /// </summary>
    public void RequestForceLeaveTournament(int tournamentId) => Call(ClientCalls.RequestForceLeaveTournament.With(tournamentId));

    public void RequestServerTournementsList() => Call(ClientCalls.RequestServerTournementsList.With());

    public void TournamentReadyForTheNexTurn(int tournamentId, bool ready) =>
        Call(ClientCalls.TournamentReadyForTheNexTurn.With(tournamentId, ready));

    /// <summary>
    /// Names the event and passes the options string on as given; RequestEventJoin sends neither.
    /// </summary>
    public void RequestEventJoin2021(int eventId, string options) => Call(ClientCalls.RequestEventJoin2021.With(eventId, options));

    public void RequestEventJoin() => Call(ClientCalls.RequestEventJoin.With());

    public void RequestLeaveEvent() => Call(ClientCalls.RequestLeaveEvent.With());

    public void RequestUpdateEventAndTournament() => Call(ClientCalls.RequestUpdateEventAndTournament.With());

    public void RequestPartecipateClubChallengeLookingForTeamMate() =>
        Call(ClientCalls.RequestPartecipateClubChallengeLookingForTeamMate.With());

    public void RequestEventTreasureGetPrize() => Call(ClientCalls.RequestEventTreasureGetPrize.With());
}
