using System.Globalization;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The pet panel: the pet, which a drag across it strokes, its name, level, happiness and games, the resources that its level shows,
/// its three quests, its chest and the club request; over them the welcome, the level-up, the new pet and the choice of pets. It shows
/// the server's numbers and sends the player's actions, one of each kind at a time.
/// </summary>
public sealed partial class Pet : WgPanelManagerUI
{
    public const string Path = "Panels/Pet/Pet";

    /// <summary>How long the cuddle button rests after a stroke.</summary>
    private const float StrokeRest = 2;

    /// <summary>The longest wait for an answer before a button that claims may be pressed again.</summary>
    private const float MostAnswerWait = 10;

    /// <summary>After the prize countdown: the first ask, and then the pace of the asking.</summary>
    private const float FirstAsk = 1;
    private const float AskAgain = 15;

    private const float TooltipSeconds = 2;
    private const float TooltipPoll = 0.1f;

    public static readonly string[] RESOURCES_NAME_IT = ["Cibo", "Zampa", "Cuccia", "Goccia", "Stella", "Fulmine", "Cuore", "Quadrifoglio"];
    public static readonly string[] RESOURCES_NAME_EN = ["Food", "Paw", "Kennel", "Drop", "Star", "Lightning", "Heart", "Lucky clover"];
    public static readonly string[] RESOURCES_NAME_PT = ["Comida", "Pata", "Cama", "Derrubar", "Estrela", "Raio", "Coração", "Quatro-folhas"];

    public int inventoryLimit;
    public int[] donationMax = [];
    public bool donateButtonEnabled;
    public int ResourceRequesteToClubIndex;
    public float CoccolaButtonTimer;
    public float SecondsnextEndCountDownAskPrizeReady = FirstAsk;
    public bool PrizeAlreadyShowed;
    public Vector2 StartTouch;
    public Vector2 EndTouch;
    public long TreasureOpenQuestID = -1;

    private readonly CountdownTimerLabel donationCountdown;
    private readonly CountdownTimerLabel prizeCountdown;

    /// <summary>When a quest's or the chest's request may go again, on the frame clock.</summary>
    private double questFreeAt;
    private double chestFreeAt;

    /// <summary>When "PetPrizeIsReady" next goes, once the prize countdown has run out.</summary>
    private double askAt = double.NaN;

    /// <summary>The pet panel on the stack, if one is open.</summary>
    public static Pet? Open => WgPanelManager.Current?.GetPanelByName(Path) as Pet;

    public PetAnimation pet_animation { get; }

    public IReadOnlyList<PetQuest> Quests => quests;

    public static string GetResourceName(int idx) => (ManagerLanguages.instance.iLanguage switch
    {
        ManagerLanguages.Italian => RESOURCES_NAME_IT,
        ManagerLanguages.English => RESOURCES_NAME_EN,
        _ => RESOURCES_NAME_PT,
    }).ElementAtOrDefault(idx) ?? "";

    /// <summary>The pet's whole state from the server, before its quest rows, which stay hidden until they come.</summary>
    public void Setup(string petName, int type, int n_donations, string inventory, int exp, int expneeded, long secondsNextDonations,
        int limit, string maxima, int ShowMessageMaxLevel, string message_job, int ngamesPlayed, int gamesNeeded, long sec_to_next_prize,
        bool coccola_button_enabled)
    {
        var pet = PetManager.instance;
        var (currentLevel, currentHappiness, mostHappiness) = (pet?.current_level ?? 0, pet?.current_happiness ?? 0, pet?.max_happiness ?? 0);
        name.Text = petName;
        ShowHappiness(currentHappiness, mostHappiness);
        (CoccolaButton.Active, CoccolaBar.Active) = (coccola_button_enabled, coccola_button_enabled);
        inventoryLimit = limit;
        label_pet_job.Text = message_job;
        var played = Math.Min(ngamesPlayed, gamesNeeded);
        GamesNeeded.Value = gamesNeeded > 0 ? (float)played / gamesNeeded : 0;
        GamesNeededString.Text = $"{played} / {gamesNeeded}";
        UpdateLevel(currentLevel, exp, expneeded, limit);
        pet_chest.Texture = Pictures.Get(PetManager.ChestBox(PetManager.GetChestFromLevel(currentLevel)));
        icon.Texture = Pictures.Get(PetManager.PetIcon(type));
        RefreshInventory(inventory);
        foreach (var quest in quests)
        {
            quest.Active = false;
        }

        donationMax = ReadMaxima(maxima);
        pet_skeleton.skeletonName = PetManager.SkeletonPath(type);
        pet_background.Texture = Pictures.Get(PetManager.GetBackgroundFromLevel(type, currentLevel + 1));
        LabellevelMaxInfo.Active = ShowMessageMaxLevel == 1;
        RestartDonationCountdown(secondsNextDonations);
        prizeCountdown.ConfigureTime(sec_to_next_prize);
        setupButtonDonate(secondsNextDonations < 1);
        if (App.Prefs.GetString(PrefKeys.PetWelcomeMsg) == "")
        {
            PetWelcomeScreen.Active = true;
            App.Prefs.SetString(PrefKeys.PetWelcomeMsg, "1");
        }
        else
        {
            PetWelcomeScreen.Active = false;
        }

        for (var i = 0; i < panelRequestItemButton.Count; i++)
        {
            panelRequestItemButton[i].Text = i < donationMax.Length ? $"{donationMax[i]}" : "";
        }
    }

    /// <summary>The maxima of the request buttons: numbers, each followed by ';'. The server's numbers; one that is not a number is 0.</summary>
    private static int[] ReadMaxima(string text) => [.. text.Split(';')[..^1].Take(PetCatalogue.Resources)
        .Select(field => int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0)];

    /// <summary>The happiness bar; empty while the maximum is still 0.</summary>
    public void ShowHappiness(int value, int most) => happiness.Value = most > 0 ? (float)value / most : 0;

    public void PetDataQuest(long id, int rarity, int iconIndex, string title, int completed, int position, string items, string prize, int exp)
    {
        var row = quests[position];
        row.Fill(id, items, prize, exp);
        RefreshQuestHaveAllItems();
        if (completed != 0)
        {
            SetQuestCompleted(id);
        }
        else
        {
            row.Completed.Active = false;
        }

        row.Active = true;
    }

    /// <summary>Takes an inventory text into the pet's counts, and shows it where it is shown; the club's request lines follow the
    /// counts by themselves.</summary>
    public static void RefreshInventory(string inventory)
    {
        if (inventory == "")
        {
            return;
        }

        var counts = ReadInventory(inventory);
        if (PetManager.instance is { } pet)
        {
            counts.CopyTo(pet.inventory, 0);
        }

        if (Open is { } panel)
        {
            for (var i = 0; i < counts.Length; i++)
            {
                panel.resourceUi[i].LabelInventory.Text = $"{counts[i]}";
            }

            panel.RefreshQuestHaveAllItems();
        }
    }

    /// <summary>Eight counts, each followed by ';'; any other text is refused whole.</summary>
    public static int[] ReadInventory(string text)
    {
        var fields = text.Split(';');
        if (fields.Length != PetCatalogue.Resources + 1)
        {
            throw new CallRefusedException($"an inventory of {fields.Length - 1} counts");
        }

        return Array.ConvertAll(fields[..^1], field => int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n : throw new CallRefusedException("an inventory's count is not a number"));
    }

    public void RefreshQuestHaveAllItems()
    {
        var counts = PetManager.instance?.inventory ?? new int[PetCatalogue.Resources];
        foreach (var quest in quests)
        {
            quest.ShowItems(counts);
        }
    }

    public void SetQuestCompleted(long questID)
    {
        if (quests.Find(quest => quest.QuestID == questID) is { } row)
        {
            (row.Button_Complete.Active, row.Completed.Active) = (false, true);
        }
    }

    public void UpdateLevel(int petLevel, int exp, int expNeeded, int limit)
    {
        level.Text = $"LVL. {petLevel + 1}";
        level_text.Text = $"LVL. {petLevel + 1}";
        pet_chest.Texture = Pictures.Get(PetManager.ChestBox(PetManager.GetChestFromLevel(petLevel)));
        levelbar.Value = expNeeded == 0 ? 1 : exp <= 0 ? 0 : (float)exp / expNeeded;
        expbar.Text = expNeeded == 0 ? "" : $"{exp} / {expNeeded}";
        var shown = limit switch { 1 => 3, 2 => 6, _ => PetCatalogue.Resources };
        for (var i = 0; i < resourceUi.Length; i++)
        {
            resourceUi[i].uiParent.Active = i < shown;
        }

        inventoryLimit = limit;
        UpdateRequestIcons(limit);
    }

    /// <summary>The rows of the club request: three for limit 0, one for 1, two for 2, none otherwise.</summary>
    public void UpdateRequestIcons(int limit)
    {
        var rows = limit switch { 0 => 3, 1 => 1, 2 => 2, _ => 0 };
        for (var i = 0; i < tableRows.Length; i++)
        {
            tableRows[i].Active = i < rows;
        }
    }

    public void ShowLevelUp(int petLevel, string messageBox)
    {
        LevelUPPanel_PrizeCountdown.Text = labelPrizeCountdown.Text;
        LevelUPPanel_Icon.Texture = icon.Texture;
        LevelUPPanel_Chest.Texture = Pictures.Get(PetManager.ChestBox(PetManager.GetChestFromLevel(petLevel)));
        level.Text = $"LVL. {petLevel + 1}";
        LevelUPPanel_Desc.Text = messageBox;
        LevelUPPanel_Level.Text = ManagerLanguages.L(eStrings.LEVEL).Trim() + "\n" + (petLevel + 1);
        LevelUPPanel_Level_Icon0.Text = $"LVL. {petLevel + 1}";
        LevelUPPanel_Level_Icon1.Text = $"LVL. {petLevel + 1}";
        LevelUpPanel.Active = true;
    }

    public void ShowLevelUpButtons(bool coccolaEnabled) => (CoccolaButton.Active, CoccolaBar.Active) = (coccolaEnabled, coccolaEnabled);

    public void setupButtonDonate(bool state)
    {
        ClubDonationButton.Color = state ? Color.White : Theme.QuestMissing;
        donateButtonEnabled = state;
    }

    /// <summary>The last token of a prize text that names a prize, or none: a letter of <see cref="PetCatalogue.PrizeLetters"/> and a count.</summary>
    public static PetManager.PetPrize? ParsePrize(string prize)
    {
        PetManager.PetPrize? last = null;
        foreach (var token in prize.Split(';'))
        {
            var letter = token.Length > 1 ? PetCatalogue.PrizeLetters.IndexOf(token[0], StringComparison.Ordinal) : -1;
            if (letter >= 0 && int.TryParse(token.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                last = new PetManager.PetPrize((PetManager.ePetPrize)(letter + 1), n);
            }
        }

        return last;
    }

    /// <summary>A stroke: the button rests for two seconds while the server answers.</summary>
    public void Coccola()
    {
        if (!CoccolaButton.Enabled)
        {
            return;
        }

        CoccolaButton.Enabled = false;
        CoccolaButtonTimer = StrokeRest;
        Connector.pNet.Alive()?.SendRPC_CoccolaPet();
        animatorHeart.Active = false;
        DoSound(SOUND_SCROLL);
    }

    /// <summary>A press on the pet starts a swipe; its release strokes the pet when it went further than a quarter of the pet's
    /// place and both ends lie inside it.</summary>
    private void CheckTouchCoccola(bool down)
    {
        if (down)
        {
            StartTouch = Input.Pointer;
            return;
        }

        EndTouch = Input.Pointer;
        var area = pet_background.ScreenRect;
        if (Vector2.Distance(StartTouch, EndTouch) > area.Width / 4 && CoccolaButton.Enabled && CoccolaButton.Active
            && area.Contains(StartTouch) && area.Contains(EndTouch))
        {
            Coccola();
        }
    }

    public void CoccolaPetResult(bool success, int value, int most, long nextdrop, string prizes, string inventory, string errorResult)
    {
        ShowHappiness(value, most);
        if (PetManager.instance is { } pet)
        {
            (pet.current_happiness, pet.max_happiness) = (value, most);
        }

        RefreshInventory(inventory);
        if (success && prizes != "")
        {
            ShowTooltipResources(prizes);
        }

        if (success)
        {
            if (PetManager.instance?.current_type is not 0)
            {
                DoSound(SOUND_DOG_PANTING, source: 2);
                StartRoutine(Bark(1));
            }
            else
            {
                DoSound(SOUND_CAT_PURRING, source: 2);
                StartRoutine(Meow(1));
            }

            PetManager.SetPetAnimationPanelAndLobby(PetAnimation.ePET_ANIMATION.LOVE);
            animatorHeart.Active = true;
            animatorHeart.Scale = new Vector2(0.4f);
            animatorHeart.ScaleTo(1, 0.4f);
            RefreshQuestHaveAllItems();
        }
        else if (errorResult != "")
        {
            WgPanelManager.ShowGeneric(errorResult, null);
        }

        PetManager.instance?.SetNextDrop(nextdrop);
    }

    private void ShowTooltipResources(string prizes)
    {
        var fields = prizes.Split(';');
        var pairs = new List<(int Resource, string Count)>();
        for (var i = 0; i + 1 < fields.Length; i += 2)
        {
            pairs.Add((int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) ? r : -1, fields[i + 1]));
        }

        if (pairs.Count > 0)
        {
            StartRoutine(ShowTooltip(pairs));
        }
    }

    private IEnumerable<Wait> ShowTooltip(List<(int Resource, string Count)> pairs)
    {
        while (tooltipCoccolaRes.Active)
        {
            yield return Wait.Seconds(TooltipPoll);
        }

        foreach (var (resource, count) in pairs)
        {
            tooltipLabel.Text = "+" + count;
            if (resource is >= 0 and < PetCatalogue.Resources)
            {
                tooltipPicture.Texture = Pictures.Get(PetManager.ResourcePicture(resource));
            }
        }

        tooltipCoccolaRes.Active = true;
        yield return Wait.Seconds(TooltipSeconds);
        tooltipCoccolaRes.Active = false;
    }

    private static IEnumerable<Wait> Meow(int secs)
    {
        yield return Wait.Seconds(secs);
        DoSound(SOUND_CAT_MEOW, source: 1);
    }

    private static IEnumerable<Wait> Bark(int secs)
    {
        yield return Wait.Seconds(secs);
        DoSound(SOUND_DOG_BARK, source: 1);
    }

    /// <summary>Sends a quest's completion, one at a time until the answer or for at most ten seconds.</summary>
    public void CompleteMission(long questId)
    {
        if (Time.NowQuietly < questFreeAt)
        {
            return;
        }

        questFreeAt = Time.NowQuietly + MostAnswerWait;
        Connector.pNet.Alive()?.RequestPetCompleteMission(questId);
    }

    public void RequestCompleteQuestResult(bool success, long questID, string prizes, string inventory, int petunlockedtype, string petunlockedname)
    {
        questFreeAt = 0;
        if (!success)
        {
            GenericPanelInfo.Show(ManagerLanguages.L(eStrings.PET_QUEST_NOT_ENOUGH_ITEMS), "Ok", null);
            return;
        }

        RefreshInventory(inventory);
        SetQuestCompleted(questID);
        if (petunlockedtype != -1)
        {
            panelPetWin_desc.Text = ManagerLanguages.L(eStrings.NEW_PET_NAME) + " " + petunlockedname;
            panelPetWin_skeleton.skeletonName = PetManager.SkeletonPath(petunlockedtype);
            panelPetWin.Active = true;
        }

        PetManager.SetPetAnimationPanelAndLobby(App.Random.Next(2) == 0 ? PetAnimation.ePET_ANIMATION.HAPPY1 : PetAnimation.ePET_ANIMATION.HAPPY2);
    }

    public void ChangePet()
    {
        Connector.pNet.Alive()?.PetGetPetList();
        DoSound(SOUND_BEEP);
    }

    /// <summary>The choice of pets, from a list whose every field has been read already.</summary>
    public void GetPetListResult(int activepet, IReadOnlyList<PetChoise.Entry> pets)
    {
        petsSelect[1].Color = pets.Count == 1 ? Theme.NoPet : Color.White;
        foreach (var choice in petsSelect)
        {
            choice.Clear();
        }

        for (var i = 0; i < Math.Min(pets.Count, petsSelect.Length); i++)
        {
            petsSelect[i].Fill(pets[i]);
            if (i == activepet)
            {
                petSelect.Texture = Pictures.Get(PetManager.PetIcon(pets[i].Type));
                petSelectName.Text = petsSelect[i].Caption;
                petsSelect[i].Glow = true;
            }
        }

        panelChangePet.Active = true;
    }

    public void ClosePanelChoisePet()
    {
        panelChangePet.Active = false;
        DoSound(SOUND_BACK);
    }

    /// <summary>The help desk's questions about the pets.</summary>
    private static void PetHelp() => ManagerHelpDesk.ShowHelp("pet");

    public void ClickTreasure()
    {
        if (Time.NowQuietly < chestFreeAt)
        {
            return;
        }

        chestFreeAt = Time.NowQuietly + MostAnswerWait;
        Connector.pNet.Alive()?.RequestPetInfoPrizeChest();
        DoSound(SOUND_TREASURE_OPEN);
        (QuestParent.Active, Prize.Active) = (true, false);
    }

    /// <summary>The chest waits: the prize area in place of the quests, and no more asking.</summary>
    public void ShowPrizeReady(int openSeconds)
    {
        PrizeAlreadyShowed = true;
        chestFreeAt = 0;
        (QuestParent.Active, Prize.Active) = (false, true);
        prizeExpiry.Text = ManagerLanguages.L(eStrings.PET_MENU_PRIZE_EXPIRE_IN).Trim() + " " + $"{openSeconds / 3600}h";
    }

    public void CloseLevelupPanel()
    {
        LevelUpPanel.Active = false;
        DoSound(SOUND_BACK);
    }

    public void CloseWelcomPanel()
    {
        PetWelcomeScreen.Active = false;
        DoSound(SOUND_BACK);
    }

    public void PanelPetWinClose() => panelPetWin.Active = false;

    public bool IsOverlayOpen(string overlay) => overlay switch
    {
        "welcome" => PetWelcomeScreen.Active,
        "levelup" => LevelUpPanel.Active,
        "newpet" => panelPetWin.Active,
        "choice" => panelChangePet.Active,
        "request" => panelRequestDonations.Active,
        _ => false,
    };

    /// <summary>The close button and Escape close an open card first, and then the panel, asking the hub's data afresh.</summary>
    public void Quit()
    {
        if (new[] { PetWelcomeScreen, LevelUpPanel, panelPetWin, panelChangePet, panelRequestDonations }.FirstOrDefault(card => card.Active) is { } open)
        {
            open.Active = false;
            DoSound(SOUND_BACK);
            return;
        }

        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_BACK);
        Connector.pNet.Alive()?.RefreshPetLoginInfo();
    }

    protected override void OnUpdate()
    {
        if (CoccolaButtonTimer > 0)
        {
            CoccolaButtonTimer -= Time.Delta;
            CoccolaBar.Value = 1 - Math.Clamp(CoccolaButtonTimer / StrokeRest, 0, 1);
            if (CoccolaButtonTimer <= 0)
            {
                CoccolaButton.Enabled = true;
            }
        }

        if (!PrizeAlreadyShowed && prizeCountdown.GetInternalTimer() <= 0)
        {
            var now = Time.NowQuietly;
            askAt = double.IsNaN(askAt) ? now + SecondsnextEndCountDownAskPrizeReady : askAt;
            if (now >= askAt)
            {
                Connector.pNet.Alive()?.PetPrizeIsReady();
                askAt = now + AskAgain;
            }

            SecondsnextEndCountDownAskPrizeReady = (float)(askAt - now);
            Time.WakeAt(askAt);
        }
    }
}
