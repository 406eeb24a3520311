/*
 * Registers the handlers of the server's pet calls and carries each answer to whatever shows it:
 * the pet panel, the treasure panels, the hub, the pop-up queue or the club chat. A typical
 * handler first reads and checks its arguments, then stores what must outlast a panel in
 * PetManager or Settings, and last updates the live views. A view may be closed when an answer
 * comes, so the calls on it are conditional and the stored state is what remains.
 */
using System.Globalization;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The pet's calls: its state and quests, strokes, levels and pets, its chest and game prizes, and the club's donations.</summary>
public static partial class DazivazORO
{
    private static void AddPetCalls(InvokeRPC calls)
    {
        // A handler below is reached only through its entry here, so a new one needs both the
        // method and a line in this list.
        calls.Add(ServerCalls.PetData.HandledBy(PetData));
        calls.Add(ServerCalls.PetDataQuest.HandledBy(PetDataQuest));
        calls.Add(ServerCalls.CoccolaPetResult.HandledBy(CoccolaPetResult));
        calls.Add(ServerCalls.RequestCompleteQuestResult.HandledBy(RequestCompleteQuestResult));
        calls.Add(ServerCalls.PetLevelUp.HandledBy(PetLevelUp));
        calls.Add(ServerCalls.GetPetListResult.HandledBy(GetPetListResult));
        calls.Add(ServerCalls.PetChangeResult.HandledBy(PetChangeResult));
        calls.Add(ServerCalls.PetLoginData.HandledBy(PetLoginData));
        calls.Add(ServerCalls.ConfirmHavePrizeToOpen.HandledBy(ConfirmHavePrizeToOpen));
        calls.Add(ServerCalls.RequestPetInfoPrizeChestResult.HandledBy(RequestPetInfoPrizeChestResult));
        calls.Add(ServerCalls.ConfirmOpeningTreasurePet.HandledBy(ConfirmOpeningTreasurePet));
        calls.Add(ServerCalls.PetPrizeGameWin.HandledBy(PetPrizeGameWin));
        calls.Add(ServerCalls.RequestResourceToClubResult.HandledBy(RequestResourceToClubResult));
        calls.Add(ServerCalls.PetDonateResourceResult.HandledBy(PetDonateResourceResult));
        calls.Add(ServerCalls.PetDonationReceived.HandledBy(PetDonationReceived));
        calls.Add(ServerCalls.PetClubResourceRequestChanged.HandledBy(PetClubResourceRequestChanged));
    }

    private static int ReadPetType(int type)
    {
        // Accepts 0 to Types - 1 and hands the same number back.
        Require(type is >= 0 and < PetCatalogue.Types, "no pet has the type");
        return type;
    }

    private static void ReadPetInventory(string inventory)
    {
        // An empty text means that the call brings no inventory, so there is nothing to read.
        // Otherwise the text is read ahead of the handler's changes; the counts are dropped, as
        // the views take the text itself.
        if (inventory != "")
        {
            Pet.ReadInventory(inventory);
        }
    }

    /// <summary>
    /// Does nothing unless the menu is alive with its multiplayer screen live, so handlers call it
    /// without asking where the player is.
    /// </summary>
    private static void RefreshHubPet() => Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>()?.RefreshGraphicsLobby();

    public static void PetData(string name, int type, int nDonations, int happiness, long happiness_next_drop, string inventory, int level, int exp,
        int expNeeded, long secondsNextDonations, int inventoryLimit, string donationMax, int nQuest, int TotalQuest, int ShowMessageMaxLevel,
        string messageJob, int ngamesPlayed, int gamesNeeded, long sec_to_next_prize, bool coccola_button_enabled)
    {
        ReadPetType(type);
        // Read directly, not through ReadPetInventory, so here an empty text is read like any
        // other.
        Pet.ReadInventory(inventory);
        Require(level >= 0 && happiness >= 0 && gamesNeeded >= 0 && ngamesPlayed >= 0, "a pet's number is negative");
        ReadSeconds(happiness_next_drop);
        ReadSeconds(secondsNextDonations);
        ReadSeconds(sec_to_next_prize);
        // The level, happiness and quest counts are not among Setup's arguments, so they have to
        // be in PetManager before the panel is filled and the hub refreshed.
        if (PetManager.instance is { } pet)
        {
            (pet.current_level, pet.current_type, pet.current_happiness) = (level, type, happiness);
            (pet.n_missions_completed, pet.n_missions_total) = (nQuest, TotalQuest);
            pet.SetNextDrop(happiness_next_drop);
        }

        // An open panel is filled again in place and a closed one is loaded, so this call also
        // serves to open the pet's panel.
        if ((Pet.Open ?? WgPanelManager.LoadAndShow<Pet>(Pet.Path)) is { } panel)
        {
            panel.Setup(name, type, nDonations, inventory, exp, expNeeded, secondsNextDonations, inventoryLimit, donationMax, ShowMessageMaxLevel,
                messageJob, ngamesPlayed, gamesNeeded, sec_to_next_prize, coccola_button_enabled);
        }

        RefreshHubPet();
    }

    public static void PetDataQuest(long id, int rarity, int icon, string title, int completed, int position, string items, string prize, int exp)
    {
        // The position is a row's index, from 0 to QuestRows - 1.
        Require(position is >= 0 and < PetCatalogue.QuestRows, "no quest row has the position");
        PetQuest.ReadItems(items);
        // Nothing of the quest is stored here: with no panel open it is checked and then dropped.
        Pet.Open?.PetDataQuest(id, rarity, icon, title, completed, position, items, prize, exp);
    }

    public static void CoccolaPetResult(bool success, int happiness, int maxhappiness, long nextdrop, string prizes, string inventory, string errorResult)
    {
        ReadPetInventory(inventory);
        ReadSeconds(nextdrop);
        Pet.Open?.CoccolaPetResult(success, happiness, maxhappiness, nextdrop, prizes, inventory, errorResult);
    }

    public static void RequestCompleteQuestResult(bool success, long questID, string prizes, string inventory, int petunlockedtype,
        string petunlockedname, int quest_completed, int total_quest)
    {
        // A failure leaves before the checks and the stored counts: the panel alone hears of it,
        // the hub is not refreshed and no sound plays.
        if (!success)
        {
            Pet.Open?.RequestCompleteQuestResult(false, questID, prizes, inventory, petunlockedtype, petunlockedname);
            return;
        }

        ReadPetInventory(inventory);
        // -1 is let through beside the real types, for a quest that unlocks no pet.
        Require(petunlockedtype == -1 || petunlockedtype is >= 0 and < PetCatalogue.Types, "no pet has the type");
        if (PetManager.instance is { } pet)
        {
            (pet.n_missions_completed, pet.n_missions_total) = (quest_completed, total_quest);
        }

        Pet.Open?.RequestCompleteQuestResult(true, questID, prizes, inventory, petunlockedtype, petunlockedname);
        RefreshHubPet();
        DoSound(SOUND_TREASURE_OPEN);
    }

    /// <summary>Only for the open panel; the hub's level follows at its next login data.</summary>
    public static void PetLevelUp(bool success, int level, int exp, int expNeeded, int inventoryLimit, string messageBox, bool button_coccola_enabled)
    {
        Require(level >= 0, "a level is negative");
        if (Pet.Open is not { } panel)
        {
            return;
        }

        // The numbers are updated whatever success says; it decides only whether the new level is
        // celebrated.
        panel.UpdateLevel(level, exp, expNeeded, inventoryLimit);
        if (success)
        {
            panel.ShowLevelUp(level, messageBox);
            panel.ShowLevelUpButtons(button_coccola_enabled);
        }
    }

    public static void GetPetListResult(int activepet, int nPet, string pets)
    {
        var list = PetChoise.ReadList(nPet, pets);
        // The active pet is an index into the list: with three pets 0 to 2 pass. For an empty list
        // the bound is raised to 1, so that 0 still passes.
        Require(activepet >= 0 && activepet < Math.Max(1, list.Count), "the active pet is not on the list");
        Pet.Open?.GetPetListResult(activepet, list);
    }

    public static void PetChangeResult(bool success, long petID, int pet_type)
    {
        // The answer matters only while the choice overlay is up; without it there is nothing to
        // close.
        if (Pet.Open is { } panel && panel.IsOverlayOpen("choice"))
        {
            panel.ClosePanelChoisePet();
        }
    }

    public static void PetLoginData(string inventory, string petExtraData, string petbackgrounds, int seasonActive, long seasonSecondsRemain,
        int box_to_open, int box_to_open_exp_seconds, long secondsNextSeason)
    {
        // An empty text gives null, which leaves the counts that PetManager already holds.
        var counts = inventory == "" ? null : Pet.ReadInventory(inventory);
        if (counts is not null && PetManager.instance is { } pet)
        {
            // Copies into the manager's existing array, which must be at least as long as the
            // counts or CopyTo throws.
            counts.CopyTo(pet.inventory, 0);
        }

        Settings.PetExtraData = petExtraData;
        Settings.seasonSecondsRemain = seasonSecondsRemain;
        Settings.PetBoxToOpen = box_to_open;
        Settings.PetBoxToOpenSeconds = box_to_open_exp_seconds;
        Settings.PetSeasonSecondsNextSeason = secondsNextSeason;
        Settings.PetSeasonIsActive = seasonActive;
        Settings.PetBackgrounds = ReadThresholds(petbackgrounds);
        // Set after the other pet settings, so that whoever finds it true finds them filled; a new
        // setting belongs above it.
        Settings.PetDataReady = true;
        PetManager.instance?.TakeExtraData(petExtraData);
        Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>()?.EnableViewPet();
    }

    /// <summary>Numbers each followed by ';'; from a bad entry on, the thresholds are 0.</summary>
    private static int[] ReadThresholds(string text)
    {
        // The piece after the last ';' is dropped: "10;20;" gives 10 and 20, but "10;20" gives
        // only 10. An empty text gives no thresholds.
        var fields = text.Split(';')[..^1];
        Require(fields.Length <= MaxListLength, "too many thresholds");
        var thresholds = new int[fields.Length];
        // The condition does all the work: TryParse writes each number into its slot, and on a bad
        // or overflowing entry writes 0 and ends the loop. "5;x;7;" gives 5, 0, 0.
        for (var i = 0; i < fields.Length && int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out thresholds[i]); i++)
        {
        }

        return thresholds;
    }

    public static void ConfirmHavePrizeToOpen(int openseconds)
    {
        // Kept in Settings as well, since the pet panel may be closed when the answer comes.
        Settings.PetBoxToOpenSeconds = openseconds;
        Pet.Open?.ShowPrizeReady(openseconds);
        Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>()?.ShowPetBox(true);
    }

    public static void RequestPetInfoPrizeChestResult(int can_get_the_prize, int npets, string result)
    {
        // Three outcomes: no prize or no pets opens nothing, several pets open the choice between
        // them, and a single pet goes straight to its treasure.
        if (can_get_the_prize == 0 || npets <= 0)
        {
            return;
        }

        if (npets > 1)
        {
            // Read before the panel is loaded, so that the text is checked first; Setup is then
            // given the text itself.
            PanelTreasurePetChoise.ReadRecords(result);
            if (WgPanelManager.LoadAndShow<PanelTreasurePetChoise>(PanelTreasurePetChoise.Path) is { } choice)
            {
                DoSound(SOUND_CONFIRM);
                choice.Setup(result);
            }

            return;
        }

        var records = PanelTreasurePetChoise.ReadRecords(result);
        // One pet was announced, so its record must be there before the treasure panel is shown.
        Require(records.Count > 0, "a pet's chest holds no record");
        if (PanelOpenTreasure.Show(PanelOpenTreasure.ClickTreasurePet) is { } treasure)
        {
            treasure.SetupPet(result, ManagerLanguages.L(eStrings.PET_MENU_GET_PRIZE), dataComplete: true);
        }
    }

    public static void ConfirmOpeningTreasurePet(int petIndex, int secondwait)
    {
        Require(petIndex is >= 0 and < PetCatalogue.ChoiceSlots, "no pet has the slot");
        // The single treasure comes first and ignores the index. Only the choice uses it: 0 opens
        // the first chest, any other slot the second.
        if (PanelOpenTreasure.Open is { } treasure)
        {
            treasure.StartOpening();
            treasure.MarkTapped();
        }
        else if (PanelTreasurePetChoise.Open is { } choice)
        {
            if (petIndex == 0)
            {
                choice.OpenTreasure1();
            }
            else
            {
                choice.OpenTreasure2();
            }
        }

        // Runs even when neither panel is open, so the hub stops showing the box once the opening
        // is confirmed.
        Settings.PetBoxToOpen = 0;
        Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>()?.ShowPetBox(false);
    }

    public static void PetPrizeGameWin(int item, int count, string desc, string info, string inventory)
    {
        ReadPetInventory(inventory);
        // Goes to the pop-up queue instead of opening a panel here, and the record carries all
        // that the pop-up needs.
        ManagerGui.instance.QueuePanel(Popups.PetPrize, new ManagerGui.QueuePanelCustomDataPet(item, count, desc, info, inventory));
    }

    public static void RequestResourceToClubResult(bool success, string msg, int secondsNextDonations)
    {
        ReadSeconds(secondsNextDonations);
        // With the pet panel closed the whole answer is dropped, its message included.
        if (Pet.Open is not { } panel)
        {
            return;
        }

        if (msg != "")
        {
            WgPanelManager.ShowGeneric(msg, null);
        }

        // Without success the countdown and the donate button stay as they were, while the
        // donations close either way.
        if (success)
        {
            panel.RestartDonationCountdown(secondsNextDonations);
            panel.setupButtonDonate(false);
        }

        panel.ClosePanelDonations();
    }

    public static void PetDonateResourceResult(long reqid, string inventory, string result, int nKeys, int chestLevel, int resultCode)
    {
        ReadPetInventory(inventory);
        // Only the upper bound is checked: a negative level passes and simply brings no key
        // animation below.
        Require(chestLevel < PetCatalogue.ChestLevels, "no chest has the level");
        Pet.RefreshInventory(inventory);
        // A text in the result is a message to show, and it rules out the keys.
        if (result != "")
        {
            // At the maximum this request's button goes from the chat as well; the message is
            // shown for every code.
            if (resultCode == RES_ERR_DONATION_MAX)
            {
                CLobbyChat.instance.Alive()?.HideButtonRequestPet(reqid);
            }

            WgPanelManager.ShowGeneric(result, null);
        }
        else if (nKeys > 0 && chestLevel >= 0 && DonationTreasureKeyAnimation.instance.Alive() is { } keys && PetManager.instance is { } pet)
        {
            // The count is capped at MostKeys and set first, because GenerateKeys is given only
            // the place of the last click and the chest's level.
            keys.NKeys = Math.Min(nKeys, PetCatalogue.MostKeys);
            keys.GenerateKeys(pet.last_position_click, chestLevel);
        }
    }

    /// <summary>What the donation's answer says when the giver has given all that one request takes.</summary>
    private const int RES_ERR_DONATION_MAX = 9;

    public static void PetDonationReceived(string inventory)
    {
        ReadPetInventory(inventory);
        // Called for an empty text too, which only the check above skips.
        Pet.RefreshInventory(inventory);
    }

    /// <summary>
    /// Reaches the club chat only while it is alive; nothing is stored for a later one.
    /// </summary>
    public static void PetClubResourceRequestChanged(long id, int current, bool end) =>
        CLobbyChat.instance.Alive()?.PetClubResourceRequestChanged(id, current);
}
