/*
 * Builds the pet panel's widget tree once, in the constructor, and keeps in fields the parts that
 * change. The class's other methods then work on those fields, setting texts, pictures, bar values
 * and Active flags, without rebuilding the tree. PetSide and InfoSide make the two columns,
 * RequestPanel and Overlay make the cards that cover them, and a Sheet holds it all. The column
 * builders read the fields as they are at the call, so whatever they place must have been created
 * before.
 */
using Burraco.Protocol;
using static Burraco.Client.eStrings;

namespace Burraco.Client;

public sealed partial class Pet
{
    /// <summary>
    /// The side of the square where the pet stands. CheckTouchCoccola measures a stroke against a
    /// quarter of the background's width on screen, 68 units when nothing scales it, so a change
    /// here also changes how long a stroke must be.
    /// </summary>
    private const float StageSide = 272;
    private const float PetZoom = 0.9f;
    private const float SlotSide = 52;
    private const float ResourceSide = 36;
    private const float ChestSide = 48;
    /// <summary>
    /// Together with StageSide this takes 812 of the sheet's width of 1000, leaving 188 for the gap
    /// between the columns and the sheet's own edges. Eight resource slots of 52 need 416 of it,
    /// plus their gaps.
    /// </summary>
    private const float ColumnWidth = 540;

    private readonly Label name = new("", Theme.PetName) { Stretch = Axes.X };
    private readonly Label level = new("", Theme.Strong with { Color = Theme.Gold });
    private readonly Label level_text = new("", Theme.Note);
    private readonly Label expbar = new("", Theme.Note);
    /// <summary>
    /// Filled by UpdateLevel with exp / expNeeded, so 30 of 120 shows a quarter. When expNeeded is
    /// 0 the bar is full and expbar is blank.
    /// </summary>
    private readonly ProgressBar levelbar = new(Theme.Pill, Theme.GoldPill) { Height = Theme.Gap, Stretch = Axes.X };
    private readonly ProgressBar happiness = new(Theme.Pill, Theme.GoldPill with { Fill = Theme.Coral }) { Height = 1.5f * Theme.Gap, Stretch = Axes.X };
    /// <summary>
    /// Setup caps the games played at the games needed, so 7 of 5 reads "5 / 5" with a full bar;
    /// with none needed the bar is empty.
    /// </summary>
    private readonly ProgressBar GamesNeeded = new(Theme.Pill, Theme.GoldPill) { Height = Theme.Gap, Stretch = Axes.X };
    private readonly Label GamesNeededString = new("", Theme.Note);
    private readonly Label label_pet_job = new("", Theme.Paragraph with { FromOutside = true });
    private readonly Label LabellevelMaxInfo = new(Caption.PetMaxLevel, Theme.Note) { Active = false };
    private readonly Picture icon = new("Pets/icon_0") { Size = new Vector2(40) };
    private readonly Picture pet_background = new("Pets/background_cat_0") { Size = new Vector2(StageSide), CornerRadius = 20 };
    private readonly Picture pet_chest = new("Pets/chest_0") { Size = new Vector2(ChestSide), Name = "PetChest" };
    private readonly UISkeleton pet_skeleton = new() { Size = new Vector2(StageSide), Scale = new Vector2(PetZoom), IgnoresInput = true };
    private readonly Button CoccolaButton;
    /// <summary>
    /// Shows the button's rest after a stroke: OnUpdate fills it from 0 to 1 over two seconds, so
    /// it stands at a quarter after half a second. It is shown and hidden together with
    /// CoccolaButton.
    /// </summary>
    private readonly ProgressBar CoccolaBar = new(Theme.Pill, Theme.GoldPill) { Height = Theme.Gap / 2, Stretch = Axes.X };
    private readonly Picture animatorHeart = new("Pets/heart") { Size = new Vector2(72), Position = new Vector2(80, 70), Active = false, IgnoresInput = true, Floats = true };
    private readonly Row tooltipCoccolaRes;
    private readonly Label tooltipLabel = new("", Theme.PetTip);
    private readonly Picture tooltipPicture = new(PetManager.ResourcePicture(0)) { Size = new Vector2(ResourceSide) };
    private readonly Column QuestParent = new() { Gap = Theme.Gap };
    private readonly Column Prize;
    private readonly List<PetQuest> quests = [];
    private readonly ResourceUI[] resourceUi = new ResourceUI[PetCatalogue.Resources];
    /// <summary>
    /// The rows of request buttons, not of quests, though the quest row count sizes the array.
    /// RequestPanel names rows 0 to 2, so a count below three would throw there.
    /// </summary>
    private readonly Row[] tableRows = new Row[PetCatalogue.QuestRows];
    private readonly Widget panelRequestDonations;
    private readonly List<Button> panelRequestItemButton = [];
    /// <summary>
    /// During the cool-down setupButtonDonate only tints this button and clears
    /// donateButtonEnabled. It still takes clicks, so that ShowPanelDonations can explain the wait.
    /// </summary>
    private readonly Button ClubDonationButton;
    private readonly Label labelClubDonation = new("", Theme.Note);
    private readonly Label labelPrizeCountdown = new("", Theme.Strong with { Color = Theme.Gold });
    private readonly Label prizeExpiry = new("", Theme.Note);

    private readonly Widget LevelUpPanel;
    private readonly Label LevelUPPanel_Desc = new("", Theme.DialogText with { FromOutside = true });
    private readonly Label LevelUPPanel_Level = new("", Theme.DialogTitle);
    private readonly Label LevelUPPanel_Level_Icon0 = new("", Theme.DialogDetail);
    private readonly Label LevelUPPanel_Level_Icon1 = new("", Theme.DialogDetail);
    private readonly Label LevelUPPanel_PrizeCountdown = new("", Theme.DialogNote);
    private readonly Picture LevelUPPanel_Icon = new("Pets/icon_0") { Size = new Vector2(96) };
    private readonly Picture LevelUPPanel_Chest = new("Pets/chest_0") { Size = new Vector2(96) };
    private readonly Widget PetWelcomeScreen;
    private readonly Widget panelPetWin;
    private readonly Label panelPetWin_desc = new("", Theme.DialogText with { FromOutside = true });
    private readonly UISkeleton panelPetWin_skeleton = new() { Size = new Vector2(200), Scale = new Vector2(0.6f), IgnoresInput = true };
    private readonly Widget panelChangePet;
    private readonly Picture petSelect = new("Pets/icon_0") { Size = new Vector2(96) };
    private readonly Label petSelectName = new("", Theme.DialogDetail with { FromOutside = true });
    /// <summary>
    /// The two places in the choice of pets. GetPetListResult fills no more than these, and tints
    /// the second with Theme.NoPet when the list holds one pet.
    /// </summary>
    private readonly PetChoise[] petsSelect = [new(0), new(1)];

    /// <summary>One resource of the inventory: its slot, its picture and its count.</summary>
    public sealed record ResourceUI(Widget uiParent, Label LabelInventory, Picture InventoryItems);

    /// <summary>
    /// The order matters. Fields whose buttons call instance methods are created here, because a C#
    /// field initialiser cannot refer to the object being built. The resource slots, quest rows,
    /// prize area and cards come next, and the sheet comes last, since PetSide and InfoSide take
    /// them as children.
    /// </summary>
    [Template(Path)]
    private Pet()
    {
        pet_animation = pet_skeleton.Attach(new PetAnimation(pet_skeleton));
        // Each countdown is a behaviour on the label that shows it. RestartDonationCountdown
        // restarts this one and hides its label at 0; OnUpdate watches the prize countdown to know
        // when to ask for the chest.
        donationCountdown = labelClubDonation.Attach(Countdown());
        prizeCountdown = labelPrizeCountdown.Attach(Countdown());
        CoccolaButton = new Button(PET_COCCOLA, Theme.SmallMainButton, Coccola) { Icon = Pictures.Get("Icons/heart"), Stretch = Axes.X };
        ClubDonationButton = new Button(PET_ASK_TO_CLUB, Theme.SmallButton, ShowPanelDonations) { Icon = Pictures.Get("Icons/people"), Stretch = Axes.X };
        tooltipCoccolaRes = new Row
        {
            Floats = true,
            Active = false,
            Anchor = Anchor.Top,
            Margin = 2 * Theme.Gap,
            Gap = Theme.Gap,
            Padding = Theme.Gap,
            Background = Theme.PetTipBox,
            IgnoresInput = true,
            Children = [tooltipPicture, tooltipLabel],
        };
        // The index is the resource number throughout: RefreshInventory writes count i to slot i,
        // and UpdateLevel hides the slots from the level's limit upwards.
        for (var i = 0; i < PetCatalogue.Resources; i++)
        {
            var count = new Label("0", Theme.PetCount);
            var picture = new Picture(PetManager.ResourcePicture(i)) { Size = new Vector2(ResourceSide) };
            var slot = new Column { Width = SlotSide, Padding = Theme.Gap / 2, Background = Theme.PetSlot, Children = [picture, count] };
            resourceUi[i] = new ResourceUI(slot, count, picture);
        }

        // The place in this list is the position that PetDataQuest receives, so a position outside
        // the rows throws. The rows are reused: Setup hides them, and PetDataQuest fills and shows
        // them again.
        for (var i = 0; i < PetCatalogue.QuestRows; i++)
        {
            quests.Add(QuestParent.Add(new PetQuest()));
        }

        // Takes turns with QuestParent: ShowPrizeReady shows this and hides the quests, and
        // ClickTreasure swaps them back. The picture and the button share ClickTreasure, whose
        // ten-second wait keeps a second press from sending again.
        Prize = new Column
        {
            Active = false,
            Gap = Theme.Gap,
            Padding = Theme.Edge,
            Background = Theme.Well,
            Children =
            [
                new Label(PET_MESSAGE_PRIZE_TITLE, Theme.Heading with { Align = Anchor.Center, Wrap = true }),
                new Picture("Prizes/treasure/chest_2_closed") { Size = new Vector2(120), OnClick = ClickTreasure },
                new Button(PET_MENU_GET_PRIZE, Theme.SmallMainButton, ClickTreasure) { Name = "PetPrizeOpen" },
                prizeExpiry,
            ],
        };
        // Five cards are made from here on. A new one must also join the list in Quit, or the
        // close button would close the whole panel while that card is open, and IsOverlayOpen,
        // which otherwise answers false for it.
        panelRequestDonations = RequestPanel();
        LevelUpPanel = Overlay(CloseLevelupPanel,
            new Label(Caption.PetLevelUpTitle, Theme.DialogTitle),
            new Row { Gather = Anchor.Center, Gap = 4 * Theme.Gap, Children = [Badge(LevelUPPanel_Icon, LevelUPPanel_Level_Icon0), Badge(LevelUPPanel_Chest, LevelUPPanel_Level_Icon1)] },
            LevelUPPanel_Level, LevelUPPanel_Desc, LevelUPPanel_PrizeCountdown);
        PetWelcomeScreen = Overlay(CloseWelcomPanel,
            new Label(Caption.PetWelcomeTitle, Theme.DialogTitle),
            new Picture("Pets/icon_0") { Size = new Vector2(120) },
            new Label(PET_DESC, Theme.DialogText),
            new Label(PET_COCCOLA_DESC, Theme.DialogDetail));
        panelPetWin = Overlay(PanelPetWinClose,
            new Label(NEW_PET_NAME, Theme.DialogTitle),
            new Widget { Size = new Vector2(200), Children = [panelPetWin_skeleton] },
            panelPetWin_desc);
        panelChangePet = Overlay(ClosePanelChoisePet,
            new Label(PET_CHANGE_SELECT, Theme.DialogTitle),
            new Row { Gather = Anchor.Center, Gap = 2 * Theme.Gap, Children = [petSelect, new Column { Children = [new Label(PET_CURRENT, Theme.DialogNote), petSelectName] }] },
            new Row { Gather = Anchor.Center, Gap = 2 * Theme.Gap, Children = [.. petsSelect] });

        var sheet = new Sheet(PET_PROFILE_TITLE, Quit, width: 1000)
        {
            Content =
            [
                new Widget
                {
                    // The cards sit beside the row of columns in one widget, so that they stretch
                    // over both columns.
                    Children =
                    [
                        new Row { Gap = 2 * Theme.Edge, Children = [PetSide(), InfoSide()] },
                        LevelUpPanel, PetWelcomeScreen, panelPetWin, panelChangePet, panelRequestDonations,
                    ],
                },
            ],
        };
        // Puts the help button second among the children of the close button's parent, so the
        // sheet must have been built first.
        sheet.Close.Parent!.Insert(1, new IconButton("help", PetHelp) { Name = "PetHelp" });
        AttachTo(sheet);
    }

    private static Column Badge(Picture picture, Label caption) => new() { Gap = Theme.Gap / 2, Children = [picture, caption] };

    /// <summary>The pet in its place, which a drag across strokes, with its name, level and happiness.</summary>
    private Column PetSide() => new()
    {
        Width = StageSide,
        Gap = Theme.Gap,
        Children =
        [
            new Widget
            {
                // CheckTouchCoccola gets true on the press and false on the release. The skeleton,
                // heart and tooltip ignore input, so they do not take a press meant for the stage.
                Name = "PetStage",
                Size = new Vector2(StageSide),
                Clips = true,
                Background = Theme.PetStage,
                OnPress = CheckTouchCoccola,
                Children = [pet_background, new Widget { Y = -40, Children = [pet_skeleton] }, animatorHeart, tooltipCoccolaRes],
            },
            new Row { Gap = Theme.Gap, Children = [icon, name, level] },
            new Row { Gap = Theme.Gap, Children = [new Icon("heart", Theme.Coral, side: 24), happiness] },
            CoccolaButton,
            CoccolaBar,
        ],
    };

    /// <summary>
    /// Reads resourceUi at once, so a call before the constructor's slot loop would meet null
    /// entries.
    /// </summary>
    private Column InfoSide() => new()
    {
        Width = ColumnWidth,
        Gap = Theme.Gap,
        Children =
        [
            label_pet_job,
            new Row { Gap = Theme.Gap, Children = [level_text, levelbar, expbar] },
            new Row { Gap = Theme.Gap, Children = [new Label(PET_REQUIRED_MATCHES, Theme.Note), GamesNeeded, GamesNeededString] },
            LabellevelMaxInfo,
            new Row { Gap = Theme.Gap / 2, Gather = Anchor.Left, Children = [.. resourceUi.Select(resource => resource.uiParent)] },
            new Row
            {
                Gap = Theme.Gap,
                Height = ChestSide,
                Children = [new Label(PET_MENU_QUEST_INFO, Theme.Heading) { Stretch = Axes.X }, new Widget { Size = new Vector2(ChestSide), Children = [pet_chest] }, labelPrizeCountdown],
            },
            QuestParent,
            Prize,
            new Row
            {
                Gap = 2 * Theme.Gap,
                Gather = Anchor.Top,
                Children =
                [
                    new Column { Stretch = Axes.X, Gap = Theme.Gap / 2, Children = [ClubDonationButton, labelClubDonation] },
                    new Button(PET_CHANGE_SELECT, Theme.SmallButton, ChangePet) { Icon = Pictures.Get("Icons/pet"), Stretch = Axes.X, Anchor = Anchor.Top },
                ],
            },
        ],
    };

    /// <summary>The club request: the resources that the inventory limit shows, three to a row, and the request's button.</summary>
    private Widget RequestPanel()
    {
        for (var i = 0; i < PetCatalogue.Resources; i++)
        {
            // A for loop has a single variable that its lambdas share. Without this copy, each
            // button would select the value that i has after the loop.
            var index = i;
            var button = new Button(Theme.SmallButton) { Width = 3 * SlotSide, Icon = Pictures.Get(PetManager.ResourcePicture(i)) };
            button.OnClick = () => PanelRequestSelectButton(index);
            panelRequestItemButton.Add(button);
        }

        for (var row = 0; row < tableRows.Length; row++)
        {
            // Buttons 0 to 2, 3 to 5 and then 6 and 7, as there are eight resources.
            // UpdateRequestIcons shows or hides whole rows, so limit 1 offers the first three
            // resources and limit 2 the first six.
            tableRows[row] = new Row { Gather = Anchor.Center, Gap = Theme.Gap, Children = [.. panelRequestItemButton.Skip(3 * row).Take(3)] };
        }

        // Closing gets the paper style here, because the main style belongs to the button that
        // sends the request.
        return Overlay(ClosePanelDonations, CLOSE, Theme.PaperButton,
            new Label(PET_REQUEST_TITLE, Theme.DialogTitle),
            new Label(PET_REQUEST_DESC, Theme.DialogDetail),
            tableRows[0], tableRows[1], tableRows[2],
            new Button(PET_REQUEST_BTN, Theme.MainButton, RequestObjectToClub) { Name = "PetRequestSend", Shortcut = Key.Enter });
    }

    /// <summary>A cream card over the dimmed panel, which its close button hides (Escape closes it through the sheet's close).</summary>
    private static Widget Overlay(Action close, params Node[] body) => Overlay(close, Caption.Ok, Theme.MainButton, body);

    /// <summary>
    /// The card starts hidden, and its button does nothing but call the given action, so that
    /// action has to clear the card's Active flag itself. BlocksInput keeps presses from the panel
    /// below.
    /// </summary>
    private static Widget Overlay(Action close, Wording caption, ControlStyle style, params Node[] body) => new()
    {
        Active = false,
        Floats = true,
        Stretch = Axes.Both,
        BlocksInput = true,
        Background = Theme.Veil,
        Children =
        [
            new Column
            {
                Anchor = Anchor.Center,
                Width = 620,
                Background = Theme.Paper,
                Padding = Theme.Edge,
                Gap = 2 * Theme.Gap,
                Children = [.. body, new Button(caption, style, close) { Shortcut = Key.Enter }],
            },
        ],
    };

    /// <summary>A countdown of the pet's, as "hh:mm:ss" in every language, the hours holding whole days.</summary>
    private static CountdownTimerLabel Countdown() => new()
    {
        stringFormatIt = "{hh:00}:{mm:00}:{ss:00}",
        stringFormatEn = "{hh:00}:{mm:00}:{ss:00}",
    };
}
