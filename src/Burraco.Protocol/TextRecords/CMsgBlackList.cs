namespace Burraco.Protocol;

/// <summary>A blocked player in the short layout, without a reason.</summary>
public sealed class CMsgBlackList : CMsgPlayer;
