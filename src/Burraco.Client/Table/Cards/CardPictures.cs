using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The pictures of the cards, each fetched when it is first shown.</summary>
internal sealed class CardPictures(CBurracoGame table)
{
    private static readonly string[] Suits = ["hearts", "clubs", "spades", "diamonds"];
    private static readonly string[] Ranks = ["A", "K", "Q", "J", "10", "9", "8", "7", "6", "5", "4", "3", "2"];
    private static readonly string[] Faces = [.. from suit in Suits from rank in Ranks select $"{suit}_{rank}", "joker_red", "joker_black"];

    private readonly Texture?[] faces = new Texture?[CDeck.CCard.FaceCount];

    public Texture Shadow { get; } = Pictures.Get("Cards/shadow");

    /// <summary>The picture's name of a face, by its place among the 54 of a deck.</summary>
    public static string FaceName(int face) => Faces[face];

    public Texture Selected { get; } = Pictures.Get("Cards/selected");

    /// <summary>The side of the card that is up; a back is of the deck that the table shows.</summary>
    public Texture Of(CDeck.CCard card) =>
        card.IsFaceUp ? faces[card.GetAnimationID()] ??= Pictures.Get($"Cards/{Faces[card.GetAnimationID()]}")
        : table.BackOf(card.m_SideColor);
}
