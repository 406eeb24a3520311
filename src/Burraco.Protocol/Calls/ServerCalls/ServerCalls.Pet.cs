namespace Burraco.Protocol;

/// <summary>The calls of the pet, its chest, its club donations and the farm.</summary>
public static partial class ServerCalls
{
    // The pet: its whole state, then one row per quest; a stroke's answer, a quest's, a level-up; the list of pets and a change.
    public static readonly ServerCall<string, int, int, int, long, string, int, int, int, long, int, string, int, int, int, string, int, int, long, bool> PetData =
        new("PetData");

    public static readonly ServerCall<long, int, int, string, int, int, string, string, int> PetDataQuest = new("PetDataQuest");
    public static readonly ServerCall<bool, int, int, long, string, string, string> CoccolaPetResult = new("CoccolaPetResult");
    public static readonly ServerCall<bool, long, string, string, int, string, int, int> RequestCompleteQuestResult = new("RequestCompleteQuestResult");
    public static readonly ServerCall<bool, int, int, int, int, string, bool> PetLevelUp = new("PetLevelUp");
    public static readonly ServerCall<int, int, string> GetPetListResult = new("GetPetListResult");
    public static readonly ServerCall<bool, long, int> PetChangeResult = new("PetChangeResult");

    // The hub's summary: inventory, extra data, background thresholds, season, box to open and its seconds, the next season.
    public static readonly ServerCall<string, string, string, int, long, int, int, long> PetLoginData = new("PetLoginData");

    // The pet's chest, and the prize that a game brings it.
    public static readonly ServerCall<int> ConfirmHavePrizeToOpen = new("ConfirmHavePrizeToOpen");
    public static readonly ServerCall<int, int, string> RequestPetInfoPrizeChestResult = new("RequestPetInfoPrizeChestResult");
    public static readonly ServerCall<int, int> ConfirmOpeningTreasurePet = new("ConfirmOpeningTreasurePet");
    public static readonly ServerCall<int, int, string, string, string> PetPrizeGameWin = new("PetPrizeGameWin");

    // Resources asked of the club and given to its members.
    public static readonly ServerCall<bool, string, int> RequestResourceToClubResult = new("RequestResourceToClubResult");
    public static readonly ServerCall<long, string, string, int, int, int> PetDonateResourceResult = new("PetDonateResourceResult");
    public static readonly ServerCall<string> PetDonationReceived = new("PetDonationReceived");
    public static readonly ServerCall<long, int, bool> PetClubResourceRequestChanged = new("PetClubResourceRequestChanged");

    // The farm: open its scene, then its whole state (id, name, level, experience, plots, resources, buildings).
    public static readonly ServerCall LoadSceneFarm = new("LoadSceneFarm");
    public static readonly ServerCall<long, string, int, int, string, string, string> FarmData = new("FarmData");
}
