global using Burraco.Rules;
global using CCard = Burraco.Rules.CDeck.CCard;
global using MatchState = Burraco.Protocol.CMatchReportData.eMatchState;
