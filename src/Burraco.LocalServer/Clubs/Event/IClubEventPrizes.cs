namespace Burraco.LocalServer;

/// <summary>Where the club event hands each member's prizes once it has worked them out.</summary>
internal interface IClubEventPrizes
{
    /// <summary>Hands over one member's prizes of one event: pairs of a kind and a quantity, each followed by ';'. Called once
    /// per member and event; answers whether he gets them.</summary>
    bool Grant(long account, string eventKey, string prizeText);
}
