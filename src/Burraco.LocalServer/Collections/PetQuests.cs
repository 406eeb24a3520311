using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The quests that a pet is set, in the order in which it meets them, three at a time: the resources each asks for by index, the
/// experience it gives and its prize token. Early quests ask only for what a young pet's inventory shows; the third unlocks the dog.
/// </summary>
internal static class PetQuests
{
    /// <summary>One quest: its amounts by resource index, its experience and its prize token ("O150" is 150 gold).</summary>
    public sealed record Quest(int[] Items, int Experience, string Prize)
    {
        /// <summary>The amounts as the pet panel reads them, each followed by ';'.</summary>
        public string ItemsText => string.Concat(Items.Select(amount => amount.ToString(CultureInfo.InvariantCulture) + ";"));
    }

    public const string UnlockDog = "Y1";

    public static readonly IReadOnlyList<Quest> All =
    [
        new([2, 0, 0, 0, 0, 0, 0, 0], 40, "O100"),
        new([0, 1, 1, 0, 0, 0, 0, 0], 50, "P50"),
        new([1, 1, 1, 0, 0, 0, 0, 0], 60, UnlockDog),
        new([3, 2, 0, 0, 0, 0, 0, 0], 60, "O150"),
        new([0, 0, 2, 1, 0, 0, 0, 0], 70, "G2"),
        new([1, 0, 0, 1, 1, 0, 0, 0], 80, "O200"),
        new([0, 2, 0, 0, 1, 1, 0, 0], 90, "P120"),
        new([2, 0, 2, 0, 0, 2, 0, 0], 100, "O250"),
        new([0, 0, 0, 2, 2, 0, 0, 0], 110, "G3"),
        new([1, 1, 0, 0, 0, 0, 1, 1], 120, "O300"),
        new([0, 0, 3, 0, 0, 0, 2, 0], 130, "P200"),
        new([2, 2, 0, 0, 0, 0, 0, 2], 150, "O400"),
    ];
}
