/*
 * Lays out one row of a contributors' list: the constructor sets the three texts as they are given
 * and attaches the finished row, left to right from face to mark. The face is only placed here, so
 * whoever makes the row has to fill it.
 */
namespace Burraco.Client;

/// <summary>One contributor: face, name, when, and how much, with the gold or the pet's key beside it.</summary>
public sealed class ClubDonationListItem : Behaviour
{
    private const float FaceSide = 48;
    private const float MarkSide = 28;

    public readonly Portrait avatar = new(FaceSide);
    public readonly Label name = new("", Theme.PlayerName with { Overflow = TextOverflow.Ellipsis, FromOutside = true }) { Name = "Name", Stretch = Axes.X };
    public readonly Label info = new("", Theme.Note with { FromOutside = true }) { Name = "When" };
    public readonly Label donation = new("", Theme.Strong with { Align = Anchor.Right }) { Name = "Amount" };
    /// <summary>
    /// Starts hidden while the coin starts shown, so a new row stands for gold; a row for keys
    /// needs both marks switched, as they sit side by side in the layout.
    /// </summary>
    public readonly Picture keyTexture = new("Club/key") { Name = "Key", Size = new Vector2(MarkSide), Active = false };
    public readonly Picture GoldTexture = new("Marks/coin") { Name = "Gold", Size = new Vector2(MarkSide) };

    public ClubDonationListItem(string nick, string when, string amount)
    {
        (name.Text, info.Text, donation.Text) = (nick, when, amount);
        AttachTo(new ListRow
        {
            Stretch = Axes.X,
            Gather = Anchor.Center,
            Children =
            [
                avatar,
                new Column { Stretch = Axes.X, Gap = 2, Children = [name, info] },
                donation,
                GoldTexture,
                keyTexture,
            ],
        });
    }
}
