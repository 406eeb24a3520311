namespace Burraco.Protocol;

/// <summary>What the pet's client and server both count on: the resources, the kinds of pet, the quest rows and the chests.</summary>
public static class PetCatalogue
{
    /// <summary>Food, paw, kennel, drop, star, lightning, heart and clover, by index.</summary>
    public const int Resources = 8;

    public const int Cat = 0;
    public const int Dog = 1;

    /// <summary>The kinds of pet, and so of pictures, faces and skeletons.</summary>
    public const int Types = 2;

    /// <summary>The quest rows of the panel, by position.</summary>
    public const int QuestRows = 3;

    /// <summary>The pets that the choice and the chest can show.</summary>
    public const int ChoiceSlots = 2;

    /// <summary>The chests of the donations' keys, by level.</summary>
    public const int ChestLevels = 5;

    /// <summary>The most keys that one donation flies.</summary>
    public const int MostKeys = 20;

    /// <summary>The letters of a prize token: gold, points, defeats erased, abandons erased, slot tokens, smiley, cat, dog,
    /// animation and items; a count follows each.</summary>
    public const string PrizeLetters = "PSAGFXYZLO";
}
