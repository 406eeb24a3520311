namespace Burraco.Client;

/// <summary>Who sits at a seat of an online table.</summary>
public sealed record SeatInfo(string Avatar, string Name, long DbId, int Score, string ClanLogo = "", bool IsBirthday = false);
