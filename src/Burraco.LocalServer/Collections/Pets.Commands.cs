/*
 * Registers the administrators' pet commands with moderation and carries them out. The constructor
 * calls AddCommands once, and a handler then receives the words after the command's name. Handlers
 * check these words by pattern before anything changes, and a mismatch shows the usage notice. A
 * valid command calls Active first, because AddResource only updates an inventory row and would
 * change nothing for an account without one.
 */
using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The administrators' pet commands: "!pet level", "!pet box" (ready now), "!pet item I N" (N more of resource I), "!pet unlock
/// dog", "!petprize I N" (a game's prize of N of resource I) and "!keys N L" (N keys flying into the chest of level L). Each acts
/// on the administrator's own pet.
/// </summary>
internal sealed partial class Pets
{
    private const int MostCount = 999;

    private static readonly LocalText CommandTitle = ServerTexts.Get("Pets.CommandTitle");
    private static readonly SlideIn Done = new(NoticeIcon.Shield, CommandTitle, ServerTexts.Get("Pets.CommandDone"));
    private static readonly SlideIn Usage = new(NoticeIcon.Shield, CommandTitle, ServerTexts.Get("Pets.CommandUsage"));

    private void AddCommands()
    {
        moderation.Add("!pet", Command);
        moderation.Add("!petprize", (administrator, words) =>
        {
            // A count of 0 fails here and shows the usage, while "!pet item" accepts it.
            if (words is [var item, var count] && Resource(item) is { } resource && Moderation.Count(count) is >= 1 and <= MostCount and var n)
            {
                Active(administrator.Id, administrator.Language);
                GivePrize(administrator.Id, resource, n);
            }
            else
            {
                Usage.ShowTo(administrator);
            }
        });
        moderation.Add("!keys", (administrator, words) =>
        {
            if (words is [var count, var level] && Moderation.Count(count) is >= 1 and <= PetCatalogue.MostKeys and var keys
                && Moderation.Count(level) is >= 0 and < PetCatalogue.ChestLevels and var chest)
            {
                Active(administrator.Id, administrator.Language);
                // The inventory sent is the current one and no keys are stored here: the call only
                // shows them.
                administrator.Call(ServerCalls.PetDonateResourceResult.With(0, InventoryText(Inventory(administrator.Id)), "", keys, chest, 0));
            }
            else
            {
                Usage.ShowTo(administrator);
            }
        });
    }

    /// <summary>
    /// Numbers start at 0: with eight resources "7" is the last, and "8" gives null, which fails
    /// the callers' patterns.
    /// </summary>
    private static int? Resource(string word) => Moderation.Count(word) is >= 0 and < PetCatalogue.Resources and var resource ? resource : null;

    private void Command(Player administrator, string[] words)
    {
        var pet = Active(administrator.Id, administrator.Language);
        switch (words)
        {
            // At MostLevel the guard fails, so the command falls to the usage notice.
            case ["level"] when pet.Level < MostLevel:
                // Experience restarts at 0, so any progress is dropped: level 3 with 200 becomes
                // level 4 with 0.
                Database.InTransaction(() => Database.Execute($"UPDATE pets SET level = {pet.Level + 1}, exp = 0 WHERE id = {pet.Id}"));
                SendLevelUp(administrator, pet.Level + 1, 0);
                break;
            case ["box"]:
                MakeBoxReady(administrator.Id);
                break;
            case ["item", var item, var count] when Resource(item) is { } resource && Moderation.Count(count) is >= 0 and <= MostCount and var n:
                Database.InTransaction(() => AddResource(administrator.Id, resource, n));
                // Read after the transaction, so the counts sent include the grant.
                administrator.Call(ServerCalls.PetDonationReceived.With(InventoryText(Inventory(administrator.Id))));
                break;
            case ["unlock", "dog"]:
                // The dog is added inactive, so the current pet stays the active one.
                Database.InTransaction(() => Adopt(administrator.Id, PetCatalogue.Dog, DogName.In(administrator.Language), active: false));
                break;
            default:
                Usage.ShowTo(administrator);
                // Returns early so that Done is not shown as well.
                return;
        }

        Done.ShowTo(administrator, string.Join(' ', words.Prepend("!pet")));
    }
}
