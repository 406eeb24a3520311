using Burraco.Protocol;

#pragma warning disable CS8981 // The names are all lower case, which the compiler would like to keep for keywords.

namespace Burraco.Client;

public sealed partial class WgCalendarChristmas
{
    /// <summary>The side at which a cell shows its gift, and the size that every look of the gift table gives it.</summary>
    public const int GiftSide = 104;

    /// <summary>The gift table: one prize a day, in day order, and the closed, open and missed look of each kind's picture.</summary>
    public sealed class prizeFile
    {
        public readonly List<prize> prizeList = [.. CalendarGifts.All.Select(gift => new prize(TypeNames[(int)gift.Type], gift.Icon, gift.Amount))];

        public readonly List<icon> iconList = [.. CalendarGifts.Icons.Select(id => new icon(id,
            [new state($"Calendar/gift_{id}_closed"), new state($"Calendar/gift_{id}_open"), new state($"Calendar/gift_{id}_missed")]))];

        /// <summary>The first icon of the gift's name, or none.</summary>
        public icon? GetIcon(prize gift) => iconList.Find(each => each.id == gift.icon);
    }

    /// <summary>One day's gift: its kind's name, its icon's name and its amount.</summary>
    public sealed record prize(string type, string icon, int value)
    {
        /// <summary>The kind's number; 0 for a name that is none of the six.</summary>
        public int GetPrizeType() => Math.Max(0, Array.IndexOf(TypeNames, type));
    }

    /// <summary>A kind's picture in its three looks: closed, open and missed.</summary>
    public sealed record icon(string id, IReadOnlyList<state> stateList);

    /// <summary>One look: the picture's name, and where and how large it lies in its cell.</summary>
    public sealed record state(string name, int x = 0, int y = 0, int w = GiftSide, int h = GiftSide);

    /// <summary>The names of the kinds, in the order of their numbers.</summary>
    private static readonly string[] TypeNames = ["POINTS", "LOSSES", "GOLD", "TOKENS", "EMOTICON", "STICKERS"];

    public readonly prizeFile filePrize = new();

    /// <summary>Lists the picture of every gift, to check the table against the pictures.</summary>
    public void TestUsedImages()
    {
        foreach (var gift in filePrize.prizeList)
        {
            Log.Info("> " + gift.icon);
        }
    }

    /// <summary>The cells of the page shown, as <see cref="SetupObjects"/> fills them.</summary>
    public void SetupObjectsEditor() => SetupObjects();

    /// <summary>The amount of a day's gift as its cell counts it: a gift of losses takes them away.</summary>
    private static int AmountOf(prize gift) => gift.GetPrizeType() == (int)CalendarGifts.Kind.Losses ? -gift.value : gift.value;
}
