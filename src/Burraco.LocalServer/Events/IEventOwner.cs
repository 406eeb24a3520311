namespace Burraco.LocalServer;

/// <summary>What runs one or more kinds of event in the slots of <see cref="EventSlots"/>: it answers its players' joins and
/// leaves, tells how a slot of its kind looks to each player, and hears when such a slot closes.</summary>
internal interface IEventOwner
{
    /// <summary>The slot's texts and values as this player's panel shows them.</summary>
    EventView ViewOf(Player player, int slot);

    /// <summary>The player asks to join the running slot with the panel's options text.</summary>
    void Join(Player player, int slot, string options);

    /// <summary>The player's panel stops looking for a game. It never gives up what he paid to enter.</summary>
    void Leave(Player player, int slot);

    /// <summary>The slot's time is up, or an administrator closed it.</summary>
    void Closed(int slot);
}

/// <summary>One slot as a player sees it: the event's name, its players' text, its help, how it scores, its description and the
/// six values of its kind (the last a text).</summary>
internal sealed record EventView(
    string Game, string Players, string Help, int ScoreMode, string Description, int Custom0, int Custom1, int Custom2, int Custom3,
    int Custom4, string Custom5);
