using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The hub's pet zone on the shelf: the pet on its background with its quests, happiness and the season's countdown; the prize box in
/// their place once it waits; the level it comes at while it is locked. The pet plays each of its clips once and then keeps still,
/// so that a still hub sleeps between the network's polls; the pet panel plays them on.
/// </summary>
public sealed partial class WgMenuMultiplayer
{
    private const float PetSide = 64;

    /// <summary>How long a request for the box's prize waits for its answer before another may go.</summary>
    private const double MostPetAnswerWait = 10;

    /// <summary>The skeleton's scale that shows the pet's head and body in the stage, as the panel frames them.</summary>
    private const float PetZoom = 0.21f;

    private readonly Picture pet_background = new("Pets/background_cat_0") { Size = new Vector2(PetSide), CornerRadius = 12, IgnoresInput = true };
    private readonly UISkeleton pet_skeleton = new() { Size = new Vector2(PetSide), Scale = new Vector2(PetZoom), IgnoresInput = true };
    private readonly Label pet_label = new("", Theme.Note) { Name = "PetQuests" };
    private readonly Label pet_label_season_not_active = new(eStrings.PET_MENU_COMING_SOON, Theme.Note with { Wrap = true }) { Active = false };
    private readonly Label pet_season_day_remain2 = new("", Theme.Note with { Color = Theme.Gold, Wrap = true }) { Name = "PetSeason", Stretch = Axes.X };
    private readonly Label pet_min_level = new("", Theme.Note with { Wrap = true }) { Stretch = Axes.X };
    private readonly Label pet_box_label_expiration = new("", Theme.Note with { Wrap = true }) { Stretch = Axes.X };
    private readonly Picture petBox = new("Prizes/treasure/chest_2_closed") { Size = new Vector2(40), IgnoresInput = true };
    private readonly ProgressBar petHappiness = new(Theme.Pill with { Fill = Theme.FeltDark, Border = Theme.Slate, BorderWidth = 1 }, Theme.GoldPill with { Fill = Theme.Coral })
    {
        Height = Theme.Gap,
        Width = 72,
        Anchor = Anchor.Left,
    };

    private readonly CountdownTimerLabel petSeasonCountdown = new()
    {
        stringFormatIt = "{dd:0}g {hh:0}o {mm:0}m",
        stringFormatEn = "{dd:0}d {hh:0}h {mm:0}m",
    };

    private Button? petEntry;
    private Widget? pet_locked;

    /// <summary>First the pet's status, second the prize box; exactly one shows.</summary>
    private Widget[] pet_gui_zone = [];

    private PetAnimation? petMood;
    private bool petStarted;
    private double petGiftFreeAt;

    /// <summary>Whether pets were on and locked when the zone was last built: a change of either builds it again.</summary>
    private (bool Enabled, int Locked) petZoneBuiltFor;

    /// <summary>The pet of the hub, while the hub is the menu's screen.</summary>
    public static PetAnimation? PetAnimation => Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>()?.petMood;

    private Button PetEntry()
    {
        pet_season_day_remain2.Attach(petSeasonCountdown);
        petMood = pet_skeleton.Attach(new PetAnimation(pet_skeleton, rests: true));
        pet_locked = new Row { Gap = Theme.Gap / 2, Active = false, Children = [new Icon("lock", Theme.Mist, side: 20), pet_min_level] };
        pet_gui_zone =
        [
            new Column { Gap = Theme.Gap / 2, Stretch = Axes.X, Gather = Anchor.Left, Children = [pet_label, petHappiness, pet_season_day_remain2, pet_label_season_not_active] },
            new Row
            {
                Gap = Theme.Gap / 2,
                Active = false,
                Children = [petBox, new Column { Stretch = Axes.X, Gather = Anchor.Left, Children = [new Label(eStrings.PET_MENU_GET_PRIZE, Theme.Note with { Color = Theme.Gold, Wrap = true }), pet_box_label_expiration] }],
            },
        ];

        var stage = new Widget
        {
            Size = new Vector2(PetSide),
            Clips = true,
            IgnoresInput = true,
            Children = [pet_background, new Widget { Y = -9, Children = [pet_skeleton] }],
        };
        return petEntry = ShelfEntry(
            "HubPet",
            OpenPet,
            stage,
            new Column
            {
                Gap = Theme.Gap / 2,
                Stretch = Axes.X,
                Gather = Anchor.Left,
                Children = [new Label(Caption.PetHub, Theme.Strong), pet_locked, .. pet_gui_zone],
            });
    }

    /// <summary>The pet's entry shows once the server has enabled the pet; its summary is asked for when the hub opens.</summary>
    private void StartPet()
    {
        petStarted = true;
        if (Settings.m_bEnablePet)
        {
            Connector.pNet.Alive()?.RefreshPetLoginInfo();
        }

        EnableViewPet();
    }

    /// <summary>Builds the zone again when the server turns pets on or off, or a level-up unlocks them.</summary>
    private void UpdatePet()
    {
        if (!petStarted)
        {
            StartPet();
        }
        else if (petZoneBuiltFor != (Settings.m_bEnablePet, Settings.PetLocked))
        {
            EnableViewPet();
        }
    }

    /// <summary>The whole zone from the settings and the pet's model: locked, in season or between seasons, with its box.</summary>
    public void EnableViewPet()
    {
        if (petEntry is null)
        {
            return;
        }

        petZoneBuiltFor = (Settings.m_bEnablePet, Settings.PetLocked);

        petEntry.Active = Settings.m_bEnablePet;
        if (!Settings.m_bEnablePet)
        {
            return;
        }

        var locked = Settings.PetLocked == 1;
        pet_locked!.Active = locked;
        pet_min_level.Text = ManagerLanguages.L(Caption.HubPetLocked, Settings.PetMinLevel);
        var inSeason = Settings.PetSeasonIsActive == 1;
        petSeasonCountdown.prefix = ManagerLanguages.L(inSeason ? eStrings.PET_GAME_END_ON : eStrings.PET_GAME_START_ON);
        petSeasonCountdown.ConfigureTime(inSeason ? Settings.seasonSecondsRemain : Settings.PetSeasonSecondsNextSeason);
        (pet_skeleton.Active, pet_label_season_not_active.Active) = (!locked && inSeason, !inSeason);
        (pet_label.Active, petHappiness.Active) = (!locked && inSeason, !locked && inSeason);
        ShowPetBox(!locked && Settings.PetBoxToOpen == 1);
        RefreshGraphicsLobby();
    }

    /// <summary>The pet as the pet's model last heard of it: its quests, background, kind and happiness. A pet that idles plays its
    /// idle clip again.</summary>
    public void RefreshGraphicsLobby()
    {
        if (petEntry is null || PetManager.instance is not { } pet)
        {
            return;
        }

        pet_label.Text = $"{ManagerLanguages.L(eStrings.PET_MENU_QUEST_INFO)} {pet.n_missions_completed}/{pet.n_missions_total}";
        pet_background.Texture = Pictures.Get(PetManager.GetBackgroundFromLevel(pet.current_type, pet.current_level + 1));
        pet_skeleton.skeletonName = PetManager.SkeletonPath(pet.current_type);
        petHappiness.Value = pet.max_happiness > 0 ? (float)pet.current_happiness / pet.max_happiness : 0;
        if (PetManager.GetCurrentAnimation()?.animation?.Clip?.Name is null or "idle" or "idle2" or "sad_animation_loop")
        {
            PetManager.SetPetAnimationPanelAndLobby(PetAnimation.ePET_ANIMATION.IDLE);
        }
    }

    /// <summary>The prize box in place of the pet's status, with when its prize expires.</summary>
    public void ShowPetBox(bool ready)
    {
        if (pet_gui_zone is not [var status, var box])
        {
            return;
        }

        (status.Active, box.Active) = (!ready, ready);
        petGiftFreeAt = 0;
        var seconds = Settings.PetBoxToOpenSeconds;
        pet_box_label_expiration.Active = ready && seconds > 0;
        pet_box_label_expiration.Text = ManagerLanguages.L(eStrings.PET_MENU_PRIZE_EXPIRE_IN) + PlatformTools.SecToGHS(seconds);
    }

    /// <summary>Asks for the waiting box's prize, once until the server has had the time to answer.</summary>
    private void PetOpenGift()
    {
        if (Time.NowQuietly < petGiftFreeAt)
        {
            return;
        }

        petGiftFreeAt = Time.NowQuietly + MostPetAnswerWait;
        Connector.pNet.Alive()?.RequestPetInfoPrizeChest();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_TREASURE_OPEN);
    }

    /// <summary>Collects the waiting box, opens the pet panel, or says from which level the pet comes.</summary>
    private void OpenPet()
    {
        if (pet_gui_zone is [_, { Active: true }])
        {
            PetOpenGift();
            return;
        }

        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        if (Settings.PetLocked != 0)
        {
            UnlockFeatureAtLevel.Show(ManagerLanguages.L(eStrings.PET_DESC), Settings.PetMinLevel);
            return;
        }

        Connector.pNet.Alive()?.GetPetData();
    }
}
