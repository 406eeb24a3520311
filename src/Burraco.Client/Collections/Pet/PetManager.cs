using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The pet as the server last told it, kept for the run: its inventory, happiness, level and type, and the pictures of its family.
/// Between the server's updates it lets the happiness fall by one each <see cref="HAPPINESS_DECREASE_SECONDS"/>, never below 0,
/// waking the frame loop only when a drop is due.
/// </summary>
public sealed class PetManager : Behaviour
{
    /// <summary>One prize of a token: its kind and count.</summary>
    public sealed record PetPrize(ePetPrize ePrize, int n);

    /// <summary>The seconds of the first drop before the server has said when it comes.</summary>
    private const float NoDropYet = 9999;

    public static PetManager? instance;

    public readonly int[] inventory = new int[PetCatalogue.Resources];
    public int current_happiness;
    public int max_happiness;
    public int current_level;
    public int current_type;
    public int n_missions_completed;
    public int n_missions_total;
    public float fTimeNextDrop = NoDropYet;
    public int HAPPINESS_DECREASE_SECONDS = 60;
    public Vector2 last_position_click;

    /// <summary>When the next drop is due, on the frame clock.</summary>
    private double dropAt = double.NaN;

    /// <summary>The resources' pictures, by index.</summary>
    public static readonly string[] resources = [.. Enumerable.Range(0, PetCatalogue.Resources).Select(index => $"Pets/resources/resource_{index}")];

    /// <summary>The pets' skeletons, pictures and faces, by type.</summary>
    public static readonly string[] pets_skeleton_template = ["Pets/cat", "Pets/dog"];
    public static readonly string[] pet_icons = ["Pets/icon_0", "Pets/icon_1"];
    public static readonly string[] pet_face_icons = ["Pets/face_0", "Pets/face_1"];

    /// <summary>The panel's backgrounds by level band, for each kind of pet.</summary>
    public static readonly string[] cat_backgrounds = ["Pets/background_cat_0", "Pets/background_cat_1", "Pets/background_cat_2"];
    public static readonly string[] dog_backgrounds = ["Pets/background_dog_0", "Pets/background_dog_1", "Pets/background_dog_2"];

    /// <summary>The chests by level band; the bands use entries 0, 2, 4, 6 and 8, the others stand between.</summary>
    public static readonly string[] chest_box = [.. Enumerable.Range(0, 9).Select(entry => $"Pets/chest_{entry / 2}")];

    public static string ResourcePicture(int index) => resources[index];

    /// <summary>The pet's skeleton by type; an unknown type, which the handlers refuse, would be the cat's.</summary>
    public static string SkeletonPath(int type) => pets_skeleton_template[type == PetCatalogue.Dog ? 1 : 0];

    public static string PetIcon(int type) => pet_icons[type == PetCatalogue.Dog ? 1 : 0];

    public static string FaceIcon(int face) => pet_face_icons[face == PetCatalogue.Dog ? 1 : 0];

    /// <summary>The chest picture of a band of <see cref="GetChestFromLevel"/>.</summary>
    public static string ChestBox(int entry) => chest_box[entry];

    /// <summary>What a quest or a chest gives, by the letter of its token.</summary>
    public enum ePetPrize
    {
        NONE,
        POINTS,
        DEFEAT,
        LEFT,
        SLOT_COIN,
        EMOTICON,
        PET_CAT_UNLOCK,
        PET_DOG_UNLOCK,
        ANIM_UNLOCK,
        LEGG_ITEMS,
        GOLD,
    }

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The server's seconds to the next drop replace the local count.</summary>
    public void SetNextDrop(float seconds)
    {
        fTimeNextDrop = seconds;
        dropAt = Time.NowQuietly + seconds;
        Time.WakeAt(dropAt);
    }

    protected override void Update()
    {
        if (double.IsNaN(dropAt))
        {
            return;
        }

        var now = Time.NowQuietly;
        fTimeNextDrop = (float)(dropAt - now);
        if (fTimeNextDrop > 0)
        {
            return;
        }

        current_happiness = Math.Max(0, current_happiness - 1);
        Pet.Open?.ShowHappiness(current_happiness, max_happiness);
        Log.Info($"CoccolaPetDecreased {current_happiness} {max_happiness}");
        SetNextDrop(Math.Max(1, HAPPINESS_DECREASE_SECONDS));
    }

    /// <summary>The background of a type for the shown level: the thresholds' second entry and above take the third picture, below
    /// the first the first, else the second.</summary>
    public static string GetBackgroundFromLevel(int pettype, int level)
    {
        var thresholds = COptions.m_poInstance.PetBackgrounds;
        var (first, second) = (thresholds.ElementAtOrDefault(1), thresholds.ElementAtOrDefault(2));
        var picture = level >= second ? 2 : level < first ? 0 : 1;
        return (pettype == PetCatalogue.Dog ? dog_backgrounds : cat_backgrounds)[picture];
    }

    /// <summary>The <see cref="chest_box"/> entry of a 0-based level: one band every six shown levels up to 30, and the first again above.</summary>
    public static int GetChestFromLevel(int level) => (level + 1) switch
    {
        <= 6 => 0,
        <= 12 => 2,
        <= 18 => 4,
        <= 24 => 6,
        <= 30 => 8,
        _ => 0,
    };

    /// <summary>Plays a clip on the pet of the open panel and on the hub's, where each is.</summary>
    public static void SetPetAnimationPanelAndLobby(PetAnimation.ePET_ANIMATION clip)
    {
        Pet.Open?.pet_animation.SetAnimation(clip);
        WgMenuMultiplayer.PetAnimation?.SetAnimation(clip);
    }

    public static PetAnimation? GetCurrentAnimation() => Pet.Open?.pet_animation ?? WgMenuMultiplayer.PetAnimation;

    /// <summary>The hub's extra data: type, quests done and in all, level, happiness, seconds to the next drop, the most happiness
    /// and the seconds between drops. A text that does not read changes nothing.</summary>
    public void TakeExtraData(string text)
    {
        var fields = text.Split(';');
        if (fields.Length < 8 || !fields.Take(8).All(field => int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)))
        {
            return;
        }

        var n = Array.ConvertAll(fields[..8], field => int.Parse(field, CultureInfo.InvariantCulture));
        if (n[0] is < 0 or >= PetCatalogue.Types)
        {
            return;
        }

        (current_type, n_missions_completed, n_missions_total, current_level) = (n[0], n[1], n[2], n[3]);
        (current_happiness, max_happiness, HAPPINESS_DECREASE_SECONDS) = (Math.Max(0, n[4]), Math.Max(0, n[6]), Math.Max(1, n[7]));
        SetNextDrop(Math.Max(0, n[5]));
    }
}
