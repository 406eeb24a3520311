/*
 * Builds the widgets of the player profile panel: a sheet with a column of tab buttons beside five
 * stacked areas. The constructor makes the widgets first, then nests them into the areas and the
 * sheet, and attaches the sheet last. After that the tree stays in place: ShowTab switches areas
 * by their Active flag, while the Fill methods, ShowPet and UpdateRecentGift write into the fields
 * kept here. Many widgets therefore start hidden or empty and wait for those methods. Tab buttons
 * and areas are matched by position alone, so their order must agree with the tab constants.
 */
using Burraco.Protocol;
namespace Burraco.Client;

public sealed partial class Profile
{
    /// <summary>The width of one variant page, which is the width of the window onto them.</summary>
    public const float PageWidth = 600;

    private const float SheetWidth = 960;

    /// <summary>Every tab keeps the height of the profile's own, the tallest.</summary>
    private const float SheetHeight = 664;
    private const float PhotoSide = 120;
    /// <summary>
    /// Besides sizing the marks, this sets the scale of the playing gift: 32 over a frame of 128
    /// pixels draws it at 0.25.
    /// </summary>
    private const float MarkSide = 32;
    private const float PagesHeight = 250;

    /// <summary>On a phone the panel is larger, and stands higher, as far as the screen allows.</summary>
    private const float PhoneScale = 1.15f;
    private const float PhoneRise = 70;

    /// <summary>A missed step of a mission shows its coin faint.</summary>
    private const float UnearnedAlpha = 0.3f;

    /// <summary>
    /// Only the visible dot is this small; the button around it takes Theme.TargetHeight, so the
    /// area to press is separate from the picture.
    /// </summary>
    private const float DotSide = 14;

    private static readonly TextStyle MarkCount = Theme.Strong;

    private static readonly BoxStyle OtherPage = new(Theme.Mist.WithAlpha(0.45f), BoxStyle.Round);

    private readonly Sheet sheet;
    /// <summary>
    /// Not a label of its own but the sheet's title, so it can be set only once the sheet exists.
    /// </summary>
    private readonly Label name;
    private readonly Portrait photo = new(PhotoSide) { Name = "Photo" };
    private readonly IconButton loadPhoto;
    private readonly Label club_name = new("", Theme.Body with { Overflow = TextOverflow.Ellipsis, FromOutside = true });
    private readonly Picture clan_logo = new("Club/logo") { Size = new Vector2(MarkSide), Active = false };
    private readonly Picture Clubleader_chrown = new("Ranks/crown") { Size = new Vector2(48, MarkSide), Active = false };
    private readonly Label register = new("", Theme.Note) { Name = "Registered" };
    private readonly Label level = new("", Theme.Heading) { Name = "Level" };
    private readonly Label nextLevel = new("", Theme.Note) { Name = "NextLevel" };
    private readonly ProgressBar bar = new(Theme.Pill, Theme.GoldPill) { Height = Theme.Gap * 1.5f, Stretch = Axes.X };
    /// <summary>
    /// Stands in the row between the level and the progress bar.
    /// </summary>
    private readonly ProfileChrownStars stars = new();
    private readonly Picture cup_win_24h = new("Cups/gold") { Name = "Cup", Size = new Vector2(44), BlocksInput = true, Active = false };
    /// <summary>
    /// Child of the cup picture, hidden at first; its text lives in cupTipText.
    /// </summary>
    private readonly Widget cupTip;
    private readonly Label cupTipText = new("", Theme.Paragraph with { Size = TypeSize.Note });
    private readonly Picture is_a_friend = Mark("Marks/friend", "IsFriend");
    private readonly Picture is_in_blacklist = Mark("Marks/blocked", "IsBlocked");
    private readonly Label unique_like = new("", MarkCount) { Name = "SpecialLikes" };
    private readonly Label gold = new("", MarkCount) { Name = "Gold" };
    private readonly Label like = new("", MarkCount) { Name = "Likes" };
    private readonly ScrollView scrollview;
    private readonly Row pagesRow = new() { Name = "Pages" };
    /// <summary>
    /// Runs parallel to dotButtons: index i in both belongs to page i, and dots[i] is the child of
    /// dotButtons[i].
    /// </summary>
    private readonly Widget[] dots;
    private readonly Button[] dotButtons;

    // The newest gift received, with the time it has left, or the birthday.
    private readonly Sprite giftPicture = new Icon("gift", Theme.Gold, MarkSide) { Name = "RecentGift", Active = false };
    /// <summary>
    /// Takes turns with giftPicture: ShowGiftPlaying shows this one once an animation exists and
    /// the icon until then, and both are hidden when there is no gift.
    /// </summary>
    private readonly Picture giftAnimation = new() { Name = "RecentGiftPlaying", IgnoresInput = true, Active = false };
    /// <summary>
    /// Its value is the part of the gift's time still left, from 1 down to 0. It is switched off at
    /// the start of each update and on again only if a gift is found.
    /// </summary>
    private readonly ProgressBar giftProgress = new(Theme.Pill, Theme.GoldPill) { Name = "GiftTime", Width = 48, Height = 6, Active = false };
    private readonly Picture birthday = Mark("Marks/birthday", "Birthday");

    private readonly Button friendList;
    private readonly Button blackList;
    private readonly Button feedback;
    private readonly Button mute;
    private readonly Button report;
    private readonly Button message;
    private readonly Button clanadd;
    private readonly Button sendGift;

    /// <summary>
    /// Indexed by the tab constants, as is ProfileAreas; ShowTab walks both arrays with one counter
    /// up to Tabs, so a new tab needs an entry in each and a higher Tabs.
    /// </summary>
    private readonly IconButton[] RightBarIcons;
    private readonly Badge MissionsCircle = new(9) { Name = "MissionsCount" };
    private readonly Widget[] ProfileAreas;

    /// <summary>
    /// FillGift destroys all children of this column before adding the new page, so nothing lasting
    /// may be put inside it. That is why giftsEmpty is its sibling.
    /// </summary>
    private readonly Column GiftPanel_Parent = new() { Name = "Gifts", Anchor = Anchor.Top, Stretch = Axes.X, Gap = Theme.Gap };
    private readonly Label giftsEmpty = new(eStrings.GIFT_HISTORY_EMPTY, Theme.Note with { Size = TypeSize.Body }) { Active = false };
    /// <summary>
    /// Shown only on the player's own profile, and only while GiftPages has a page in that
    /// direction.
    /// </summary>
    private readonly IconButton GiftPanel_ArrowL;
    private readonly IconButton GiftPanel_ArrowR;

    /// <summary>
    /// Spinner and counts are never shown together once FillTrophy has run: a gold 1vs1 count of -1
    /// means still waiting, while 0 is a real answer and shows the counts.
    /// </summary>
    private readonly Spinner trophyWait = new();
    private readonly Column trophyCounts;
    /// <summary>
    /// Index 0 is gold and index 1 silver, here and in the 2vs2 pair; TrophyRow and FillTrophy both
    /// rely on that order.
    /// </summary>
    private readonly Label[] Trophy_1vs1 = [TrophyCount("Gold1vs1"), TrophyCount("Silver1vs1")];
    private readonly Label[] Trophy_2vs2 = [TrophyCount("Gold2vs2"), TrophyCount("Silver2vs2")];

    /// <summary>
    /// Shown while MissionsGoldReady is false, which opening the missions tab makes it again before
    /// asking the server.
    /// </summary>
    private readonly Spinner missionsWait = new();
    private readonly Column missionRows;
    private readonly Label[] Mission1_Title = MissionTitles("Win");
    private readonly Label[] Mission2_Title = MissionTitles("Play");
    /// <summary>
    /// FillStep sets their Alpha: with one win, coin 0 is drawn at 1 and coins 1 and 2 at
    /// UnearnedAlpha, 0.3.
    /// </summary>
    private readonly Picture[] Mission1_GoldTextures = Coins();
    private readonly Picture[] Mission2_GoldTextures = Coins();
    private readonly Button Mission1_ButtonPlay;
    private readonly Button Mission2_ButtonPlay;
    private readonly Label Mission1_MissionCompleted = Completed();
    private readonly Label Mission2_MissionCompleted = Completed();

    /// <summary>
    /// Two alternatives in fixed order: index 0 is the stage with all pet details, index 1 the note
    /// that pets are not active. ShowPet turns on exactly one of them.
    /// </summary>
    private readonly Widget[] pet_area;
    private readonly Label pet_name = new("", Theme.Heading with { Align = Anchor.Center }) { Name = "PetName", Stretch = Axes.X };
    private readonly Label pet_level = new("", Theme.Body with { Align = Anchor.Center }) { Name = "PetLevel", Stretch = Axes.X };
    /// <summary>The pet's stage: its background, and the pet framed as the pet panel frames it on its larger stage.</summary>
    private const float PetStageSide = 160;

    private readonly Picture pet_background = new("Pets/background_cat_0") { Size = new Vector2(PetStageSide), CornerRadius = 16 };
    private readonly UISkeleton pet_skeleton = new() { Size = new Vector2(PetStageSide), Scale = new Vector2(0.53f), IgnoresInput = true };

    /// <summary>The player's other pets, each its name, picture and level; the slots without a pet show a dark picture.</summary>
    private readonly (Label Name, Picture Icon, Label Level)[] pet_additional =
    [
        .. Enumerable.Range(0, PetCatalogue.Types).Select(_ => (
            new Label("", Theme.Note with { FromOutside = true, Overflow = TextOverflow.Ellipsis, Align = Anchor.Center }) { Stretch = Axes.X },
            new Picture(PetManager.PetIcon(0)) { Size = new Vector2(48) },
            new Label("", Theme.Note with { Align = Anchor.Center }) { Stretch = Axes.X })),
    ];

    private readonly Button openPet;
    /// <summary>
    /// Drives the skeleton it is attached to; ShowPet first gives the skeleton its name and then
    /// starts the idle clip through this.
    /// </summary>
    private readonly PetAnimation petMood;

    [Template(Path)]
    private Profile()
    {
        loadPhoto = new IconButton("camera", LoadPhoto) { Name = "LoadPhoto", Floats = true, Anchor = Anchor.BottomRight, Active = false };
        cup_win_24h.OnClick = Cup24HClick;
        // The tip hangs below the cup, its top edge pinned to the cup's bottom edge. It ignores
        // input, so it does not catch presses meant for what lies beneath it.
        cupTip = new Widget
        {
            Name = "CupTip",
            Floats = true,
            IgnoresInput = true,
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Top,
            Depth = 1000,
            Background = Theme.Board,
            Padding = (2 * Theme.Gap, Theme.Gap),
            Width = 300,
            Active = false,
            Children = [cupTipText],
        };
        // The tip has a fixed width of 300, so longer text has to break into lines.
        cupTipText.Wrap = true;
        cup_win_24h.Add(cupTip);

        // The window is exactly PageWidth wide, so one page fills it. The row inside is still
        // empty when the constructor ends.
        scrollview = new ScrollView { Name = "Scores", Axis = Axes.X, Width = PageWidth, Height = PagesHeight, Children = [pagesRow] };
        dots = [.. Enumerable.Range(0, Pages).Select(page => new Widget { Size = new Vector2(DotSide), Background = OtherPage, IgnoresInput = true })];
        // The index given by Select is a fresh variable for each button, so every click handler
        // keeps its own page number. The dot ignores input to leave the press to its button.
        dotButtons = [.. dots.Select((dot, page) => new Button(Theme.QuietButton, () => ScrollToItem(page))
        {
            Name = $"Dot{page}",
            Size = new Vector2(Theme.TargetHeight),
            Children = [dot],
        })];

        // Action creates these buttons hidden; each appears only once its Active flag is set.
        friendList = Action(Caption.ProfileAddFriend, ButtonAddFriend, "AddFriend");
        blackList = Action(Caption.ProfileBlock, ButtonAddBlackList, "Block");
        feedback = Action(Caption.ProfileLike, ButtonLike, "Like");
        mute = Action(Caption.ProfileMute, ButtonMute, "Mute");
        report = Action(Caption.ProfileReport, ButtonReport, "Report");
        message = Action(eStrings.SEND_MESSAGE, ButtonSendMsg, "Message");
        clanadd = Action(eStrings.REQUEST_CLAN_ASK, () => { }, "InviteToClub");
        sendGift = Action(eStrings.GIFT_BUTTON, SendGift, "SendGift");

        // The order here must match both tabIcons and the tab constants: Zip pairs them by
        // position, so entry 3 joins the missions icon to RightBarMissions. Zip also stops at the
        // shorter list, so an action without an icon would silently lose its tab.
        Action[] tabActions = [RightBarProfile, RightBarGift, RightBarTrophy, RightBarMissions, ShowPet];
        string[] tabIcons = ["person", "gift", "cup", "missions", "pet"];
        RightBarIcons = [.. tabIcons.Zip(tabActions).Select(tab => new IconButton(tab.First, tab.Second) { Name = $"Tab_{tab.First}" })];
        // The badge can be added only after the icons exist, and MissionsTab picks the right one
        // by index.
        RightBarIcons[MissionsTab].Add(MissionsCircle);

        GiftPanel_ArrowL = new IconButton("left", GiftPrevPage) { Name = "GiftsLeft", Active = false };
        GiftPanel_ArrowR = new IconButton("right", GiftNextPage) { Name = "GiftsRight", Active = false };
        trophyCounts = new Column
        {
            Anchor = Anchor.Top,
            Stretch = Axes.X,
            Gap = 2 * Theme.Gap,
            Children = [TrophyRow(eStrings.NEW_PROFILE_CUP_1vs1, Trophy_1vs1), TrophyRow(eStrings.NEW_PROFILE_CUP_2vs2, Trophy_2vs2)],
        };
        Mission1_ButtonPlay = new Button(eStrings.NEW_PROFILE_DAY_MISSION_PLAYNOW, Theme.SmallMainButton, PlayNow) { Name = "MissionPlayNow" };
        Mission2_ButtonPlay = new Button(eStrings.NEW_PROFILE_DAY_MISSION_PLAYNOW, Theme.SmallMainButton, PlayNow) { Active = false };
        missionRows = new Column
        {
            Anchor = Anchor.Top,
            Stretch = Axes.X,
            Gap = 2 * Theme.Gap,
            Children =
            [
                MissionRow(Mission1_Title, Mission1_GoldTextures, Mission1_ButtonPlay, Mission1_MissionCompleted),
                MissionRow(Mission2_Title, Mission2_GoldTextures, Mission2_ButtonPlay, Mission2_MissionCompleted),
            ],
        };
        openPet = new Button(Caption.ProfileOpenPet, Theme.SmallMainButton, OpenPet) { Name = "ProfileOpenPet", Active = false };
        petMood = pet_skeleton.Attach(new PetAnimation(pet_skeleton, rests: true));
        // Built after openPet and the pet labels, since the collection takes the widgets as they
        // are at this moment; a field still null here would end up in the tree.
        pet_area =
        [
            new Column
            {
                Gap = Theme.Gap,
                Gather = Anchor.Center,
                Children =
                [
                    new Widget
                    {
                        // Clipping cuts off whatever part of the pet reaches beyond the square of
                        // 160, as the skeleton is also shifted by -24 from its place.
                        Size = new Vector2(PetStageSide),
                        Clips = true,
                        Children = [pet_background, new Widget { Y = -24, Children = [pet_skeleton] }],
                    },
                    pet_name,
                    pet_level,
                    new Row
                    {
                        Gap = 2 * Theme.Gap,
                        Gather = Anchor.Center,
                        Children = [.. pet_additional.Select(slot => new Column { Gather = Anchor.Center, Width = 96, Children = [slot.Name, slot.Icon, slot.Level] })],
                    },
                    openPet,
                ],
            },
            new Label(eStrings.PET_PROFILE_NOT_ACTIVE, Theme.Note with { Size = TypeSize.Body }),
        ];

        // Same order as the tab constants. ProfilePage leaves its column active while Area creates
        // the other four hidden, so the profile tab shows even before ShowTab is called.
        ProfileAreas =
        [
            ProfilePage(),
            Area(eStrings.NEW_PROFILE_GIFT_RECEIVED,
                new Widget { Stretch = Axes.Both, Children = [GiftPanel_Parent, giftsEmpty] },
                new Row { Children = [GiftPanel_ArrowL, new Spacer(), GiftPanel_ArrowR] }),
            Area(Caption.ProfileTrophies, new Widget { Stretch = Axes.Both, Children = [trophyWait, trophyCounts] }),
            Area(eStrings.NEW_PROFILE_DAY_MISSION_TITLE, new Widget { Stretch = Axes.Both, Children = [missionsWait, missionRows] }),
            Area(eStrings.PET_PROFILE_TITLE, new Widget { Stretch = Axes.Both, Children = pet_area }),
        ];

        // The title starts empty because it becomes the name label below. Closing the sheet runs
        // CloseProfile, the same way out that OpenPet and PlayNow take.
        sheet = new Sheet("", CloseProfile, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Row
                {
                    Gap = 2 * Theme.Gap,
                    Stretch = Axes.Both,
                    Children =
                    [
                        new Column { Name = "Tabs", Gap = Theme.Gap, Children = RightBarIcons },
                        new Widget { Stretch = Axes.Both, Children = ProfileAreas },
                    ],
                },
            ],
        };
        // From here on, setting name writes the sheet's title, so this must follow the sheet's
        // creation.
        name = sheet.Title;
        name.Name = "Name";
        name.Overflow = TextOverflow.Ellipsis;
        name.FromOutside = true;
        if (COptions.IsTerminal())
        {
            // At 1.15 the sheet of 960 by 664 covers about 1104 by 764 units.
            sheet.Scale = new Vector2(PhoneScale);
            sheet.Y = PhoneRise;
        }

        // Comes last, when the whole tree is complete and every readonly field it needs is set.
        AttachTo(sheet);
    }

    /// <summary>
    /// Places widgets held in fields, so the constructor must create loadPhoto, scrollview,
    /// dotButtons and the action buttons before calling it.
    /// </summary>
    private Column ProfilePage() => new()
    {
        Gap = 2 * Theme.Gap,
        Stretch = Axes.X,
        Children =
        [
            new Row
            {
                Gap = 2 * Theme.Gap,
                Gather = Anchor.Center,
                Children =
                [
                    new Widget { Size = new Vector2(PhotoSide), Children = [photo, loadPhoto] },
                    new Column
                    {
                        Stretch = Axes.X,
                        Gap = Theme.Gap,
                        Children =
                        [
                            register,
                            new Row { Gap = Theme.Gap, Gather = Anchor.Left, Children = [clan_logo, club_name, Clubleader_chrown] },
                            new Row
                            {
                                Gap = Theme.Gap,
                                Gather = Anchor.Left,
                                Children =
                                [
                                    Mark("Marks/like", "LikeMark", active: true), like,
                                    new Icon("heart", Theme.Coral, MarkSide), unique_like,
                                    Mark("Marks/coin", "GoldMark", active: true), gold,
                                    is_a_friend, is_in_blacklist, cup_win_24h,
                                    new Column { Gap = 2, Gather = Anchor.Center, Children = [giftPicture, giftAnimation, giftProgress] }, birthday,
                                ],
                            },
                        ],
                    },
                ],
            },
            new Row { Gap = 2 * Theme.Gap, Gather = Anchor.Center, Children = [level, stars, bar, nextLevel] },
            new Column
            {
                Gather = Anchor.Center,
                Children = [scrollview, new Row { Name = "Dots", Gather = Anchor.Center, Children = dotButtons }],
            },
            new Row
            {
                Gap = Theme.Gap,
                Gather = Anchor.Center,
                Children = [friendList, blackList, feedback, mute, report, message, clanadd, sendGift],
            },
        ],
    };

    /// <summary>
    /// Puts the heading above the given content and starts hidden; ShowTab reveals the area when
    /// its tab is chosen.
    /// </summary>
    private static Column Area(Wording heading, params Widget[] content) => new()
    {
        Gap = 2 * Theme.Gap,
        Stretch = Axes.Both,
        Active = false,
        Children = [new Label(heading, Theme.Subtitle), .. content],
    };

    private static Button Action(Wording caption, Action onClick, string name) =>
        new(caption, Theme.SmallButton, onClick) { Name = name, Active = false };

    /// <summary>
    /// Marks that tell of a state, such as friend or blocked, keep the default and start hidden.
    /// Those that only label a number, such as the like and the coin, pass active: true.
    /// </summary>
    private static Picture Mark(string path, string name, bool active = false) =>
        new(path) { Name = name, Size = new Vector2(MarkSide), Active = active };

    private static Label TrophyCount(string name) => new("0", Theme.Score) { Name = name };

    /// <summary>
    /// Expects two labels, gold first; a shorter array would fail on counts[1].
    /// </summary>
    private static Row TrophyRow(Wording title, Label[] counts) => new()
    {
        Background = Theme.Plate,
        Padding = (2 * Theme.Gap, Theme.Gap),
        Gap = 2 * Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            new Label(title, Theme.Strong) { Stretch = Axes.X },
            Cup("Cups/gold", eStrings.NEW_PROFILE_CUP_TEXT_GOLD), counts[0],
            Cup("Cups/silver", eStrings.NEW_PROFILE_CUP_TEXT_SILVER), counts[1],
        ],
    };

    private static Column Cup(string picture, Wording legend) => new()
    {
        Gather = Anchor.Center,
        Children = [new Picture(picture) { Size = new Vector2(56) }, new Label(legend, Theme.Note)],
    };

    /// <summary>
    /// The step is part of the name, counted from 0: "Win" gives WinStep0, WinStep1 and WinStep2.
    /// The text stays empty until FillStep writes it, counting from 1.
    /// </summary>
    private static Label[] MissionTitles(string mission) =>
        [.. Enumerable.Range(0, MissionSteps).Select(step => new Label("", Theme.Body) { Name = $"{mission}Step{step}" })];

    private static Picture[] Coins() => [.. Enumerable.Range(0, MissionSteps).Select(_ => new Picture("Marks/coin") { Size = new Vector2(28) })];

    private static Label Completed() => new(eStrings.MISSION_COMPLETED, Theme.Strong with { Color = Theme.Gold }) { Active = false };

    /// <summary>
    /// Titles and coins are joined by index, with the coin to the left of its title. Play and
    /// completed share the end of the row: for the first mission FillMissions shows play at 2 wins
    /// of 3, and completed from the third win on.
    /// </summary>
    private static Row MissionRow(Label[] titles, Picture[] coins, Button play, Label completed) => new()
    {
        Background = Theme.Plate,
        Padding = (2 * Theme.Gap, Theme.Gap),
        Gap = 2 * Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            new Column
            {
                // The column of steps takes the free width, which keeps the button or the
                // completed note at the row's far end.
                Stretch = Axes.X,
                Gap = Theme.Gap / 2,
                Children = [.. titles.Zip(coins).Select(step => new Row { Gap = Theme.Gap, Gather = Anchor.Left, Children = [step.Second, step.First] })],
            },
            play,
            completed,
        ],
    };
}
