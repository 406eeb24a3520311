namespace Burraco.Client;

/// <summary>The club event's pictures and the player's holdings: the three resources and the jokers, as the last reply of a
/// running event gave them. It lives for the run, beside the club model.</summary>
public sealed class ManagerClanEvent : Behaviour
{
    /// <summary>The index of the jokers, after the three resource kinds.</summary>
    public const int Joker = 3;

    public static ManagerClanEvent instance = null!;

    /// <summary>The picture of each resource kind 0 to 2 and, at <see cref="Joker"/>, of the joker.</summary>
    public readonly string[] TextureItemEventTree = [.. ClubEventPictures.TextureItemEventTree.Take(Joker + 1)];

    /// <summary>The player's counts of resources 0 to 2 and, at <see cref="Joker"/>, of jokers.</summary>
    public readonly int[] ClanEventMyResources = new int[Joker + 1];

    /// <summary>The first value of each event reply; nothing reads it.</summary>
    public int EventMaxScorePossibile = 2000;

    public ManagerClanEvent() => instance = this;

    /// <summary>The picture of a resource kind, or of the joker.</summary>
    public Texture? Picture(int kind) => kind is >= 0 and <= Joker ? Pictures.Get(TextureItemEventTree[kind]) : null;
}
