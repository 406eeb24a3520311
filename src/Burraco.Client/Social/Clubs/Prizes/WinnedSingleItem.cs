namespace Burraco.Client;

/// <summary>A prize out of the gift box: its picture over its amount, such as "10X".</summary>
public sealed class WinnedSingleItem : Behaviour
{
    private const float Side = 84;

    public WinnedSingleItem(GiftBox.Prize prize)
    {
        Prize = prize;
        item = new Picture(ClubEventPictures.ItemPicture(prize.prize_type)) { Size = new Vector2(Side) };
        // The quantity is grouped as the game's language writes figures, so that a large one reads at a glance.
        amount = new Label($"{ManagerLanguages.Figure(prize.prize_q)}X", Theme.DialogText with { Weight = FontWeight.ExtraBold }) { Name = "Amount" };
        AttachTo(new Column { Name = $"Prize{prize.prize_type}", Width = Side + 8, Children = [item, amount] });
    }

    public GiftBox.Prize Prize { get; }

    public Picture item { get; }

    public Label amount { get; }
}
