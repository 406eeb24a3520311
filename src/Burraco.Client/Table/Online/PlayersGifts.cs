namespace Burraco.Client;

/// <summary>A gift at the table, between two seats counted from the south; a sender who has no seat is -1.</summary>
public sealed record PlayersGifts(int fromPlayer, int toPlayer, string giftData, float animTime, float expireTime);
