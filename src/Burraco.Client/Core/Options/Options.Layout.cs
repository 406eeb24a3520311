/*
 * Builds the whole options panel once, in the constructor: four pages of rows, the tabs that
 * choose between them and the sheet that holds both. Small helpers give the rows a common look,
 * and rows whose content or visibility changes are kept in fields for the Fill methods. All the
 * pages sit in one scroll view, and Setup makes just one of them active. Many lists here are
 * matched by position alone, so reordering one means reordering its partners.
 */
namespace Burraco.Client;

public sealed partial class Options
{
    /// <summary>
    /// The sheet takes the height of its page up to this limit; a longer page scrolls inside it.
    /// </summary>
    private const float TallestSheet = 672;
    private const float ChoicesWidth = 480;
    private const float ActionWidth = 224;
    /// <summary>
    /// A minimum shared by check boxes and setting rows, so that both kinds line up evenly on a
    /// page.
    /// </summary>
    private const float RowHeight = 72;

    private readonly Tabs tabs;
    private readonly ScrollView scrollview;

    /// <summary>The pages, by tab number.</summary>
    private readonly Column[] table;

    private readonly Tabs flags;
    private readonly Tabs ButtonsSpeed;
    private readonly CheckBox AudioCheck;
    private readonly CheckBox ManualOrderCheck;
    private readonly CheckBox AutoTurnOffScreenCheck;
    private readonly CheckBox VibrationCheck;
    private readonly CheckBox FullTableScreenCheck;
    private readonly ListRow AvatarOption;
    /// <summary>
    /// Created by its initializer, so it already exists when the constructor inserts it into its
    /// row. The deck and background pictures rely on the same order.
    /// </summary>
    private readonly Portrait AvatarFace = new(Theme.ButtonHeight);

    private readonly CheckBox BotEnableCheck;
    private readonly Tabs ButtonsMsg;
    private readonly Tabs ButtonsInvite;
    private readonly ListRow DeckOption;
    private readonly ListRow BackgroundOption;
    private readonly ListRow ResetGraphicsOption;
    private readonly Picture deckTexture = ThemePicture();
    private readonly Picture backgroundTexture = ThemePicture();

    private readonly ListRow GuestCompleteRegisterOption;
    private readonly ListRow ChangeNickOption;
    private readonly ListRow LeaveFacebookOption;

    private readonly Label DeviceInfo = new("", Theme.Body with { Weight = FontWeight.SemiBold }) { Stretch = Axes.X };

    /// <summary>Says, line by line, what <see cref="DeviceInfo"/> shows.</summary>
    private readonly Label deviceLegend = new("", Theme.Body with { Color = Theme.Mist });

    [Template(Path)]
    private Options()
    {
        // Captions and handlers pair by position, and the position is also the stored speed: 0 is
        // slow, 1 medium, 2 fast.
        ButtonsSpeed = new Tabs(Menu.szGameSpeedStrings, [GameSpeedSlow, GameSpeedMedium, GameSpeedFast]);
        var general = Page(
            Choice(eStrings.MENU_OPT_LANGUAGE, flags = LanguageButtons()),
            Choice(eStrings.MENU_OPT_SPEED, ButtonsSpeed),
            AudioCheck = Switch(eStrings.MENU_OPT_AUDIO, AudioCheckBox),
            ManualOrderCheck = Switch(Caption.ArrangeCardsMyself, ManualOrderCheckBox),
            AutoTurnOffScreenCheck = Switch(eStrings.MENU_OPT_SELFDIM_SCREEN, AutoTurnOffScreen),
            VibrationCheck = Switch(eStrings.OPT_VIBRAZIONE_TUO_TURNO, VibCheckBox),
            FullTableScreenCheck = Switch(eStrings.BUTTON_TERMINAL_FULLSCREEN, FullscreenTable),
            AvatarOption = Command(Caption.YourAvatar, eStrings.MENU_OPT_CHANGE_AVATAR, ChangeAvatar));
        // Setting puts the label at index 0 and the button at 1, so inserting at 1 places the
        // portrait between them and moves the button to 2.
        AvatarOption.Insert(1, AvatarFace);

        // The order must match the privacy state kept as text: "0" selects the first button, "1"
        // the second and "2" the third. ChoiceOf turns the text into that index, or into -1 when
        // it is not a number.
        Wording[] senders =
        [
            eStrings.OPTIONS_MESSAGGI_PRIVATI_BUTTON1, eStrings.OPTIONS_MESSAGGI_PRIVATI_BUTTON2, eStrings.OPTIONS_MESSAGGI_PRIVATI_BUTTON3,
        ];
        Wording[] inviters = [eStrings.OPTIONS_INVITI_TAVOLO_BUTTON1, eStrings.OPTIONS_INVITI_TAVOLO_BUTTON2];
        var online = Page(
            Choice(eStrings.OPTIONS_MESSAGGI_PRIVATI_LABEL, ButtonsMsg = new Tabs(senders, [MsgAll, MsgFriend, MsgNone])),
            Choice(eStrings.OPTIONS_INVITI_TAVOLO_LABEL, ButtonsInvite = new Tabs(inviters, [InviteEver, InviteNone])),
            BotEnableCheck = Switch(eStrings.BOT_ACTIVE, BotEnable),
            DeckOption = Command(eStrings.MENU_CHOOSE_DECK_SHORT, eStrings.CHOISE_BUTTON, ChoiseDeck),
            BackgroundOption = Command(eStrings.MENU_CHOOSE_TABLE_SHORT, eStrings.CHOISE_BUTTON, ChoiseBackground),
            ResetGraphicsOption = Command(eStrings.MENU_CHOOSE_GFX_DEFAULT, eStrings.MENU_CHOOSE_GFX_DEFAULT_BUTTON, ResetGraphics));
        // The pictures go between label and button, so the button is still the last child when it
        // is named just below.
        DeckOption.Insert(1, deckTexture);
        BackgroundOption.Insert(1, backgroundTexture);
        (DeckOption.Children[^1].Name, BackgroundOption.Children[^1].Name) = (nameof(ChoiseDeck), nameof(ChoiseBackground));

        // The last two commands need no field, since FillAccount leaves them showing for every
        // player.
        var account = Page(
            GuestCompleteRegisterOption = Command(eStrings.OPTION_GUEST_USER_LABEL, eStrings.OPTION_GUEST_USER_BTN, CompleteGuestRegister),
            ChangeNickOption = Command(eStrings.LABEL_CHANGE_NICK_DESC, eStrings.OPT_BUTTON_CHANGE_NICK, BtnChangeNick),
            LeaveFacebookOption = Command(eStrings.OPTION_FACEBOOK_EXIT_LABEL, eStrings.OPTION_FACEBOOK_EXIT_BUTTON, LeaveFacebook),
            Command(Caption.DeleteLocalDataHint, eStrings.OPT_DELETE_LOCAL_DATA, DeleteAllData),
            Command(eStrings.OPTIONS_DELETE_ACCOUNT, eStrings.OPTIONS_DELETE_BUTTON, BtnDeleteAccount));

        var support = Page(
            Command(eStrings.OPT_LABEL_SHOW_FAQ_1, eStrings.OPT_LABEL_SHOW_FAQ_2, ShowFAQ),
            Command(Caption.ReportProblemHint, eStrings.OPT_BUTTON_SUPPORT, SupportNow),
            Command(eStrings.OPT_LABEL_CONTATTACI, eStrings.MENU_VISITA_CONTACTUS, ContactUs),
            DevicePlate());

        // The order must follow the TAB_ constants, because Setup compares a page's index here
        // with the chosen tab number.
        table = [general, online, account, support];
        Wording[] titles =
            [eStrings.OPTIONS_TAB_GENERAL, eStrings.OPTIONS_TAB_MULTIPLAYER, eStrings.OPTIONS_TAB_ACCOUNT, eStrings.OPTIONS_TAB_SUPPORT];
        // Titles and handlers follow the page order too. A handler in the wrong place would open
        // another page than its title says.
        tabs = new Tabs(titles, [BtnTabGeneral, BtnTabOnline, BtnTabAccount, BtnTabSupport]) { Margin = new Insets(Bottom: Theme.Gap) };
        AttachTo(new Sheet(eStrings.MENU_OPTIONS, OptionsClose)
        {
            // Pinned by its top, so that the tabs stay under the pointer while the sheet takes the height of each page.
            Card = { Anchor = Anchor.Top, MaxHeight = TallestSheet, Margin = 6 * Theme.Gap },
            Content =
            [
                tabs,
                scrollview = new ScrollView { Stretch = Axes.Both, Children = table },
            ],
        });
    }

    /// <summary>The icon of the deck or the background in use.</summary>
    private static Picture ThemePicture() => new() { Size = new Vector2(96, Theme.ButtonHeight), CornerRadius = Theme.Corner / 2 };

    /// <summary>
    /// The pages are built active or not without regard to the tab; Setup settles which one shows
    /// before the panel is used.
    /// </summary>
    private static Column Page(params Widget[] rows) => new() { Gap = Theme.Gap, Children = rows };

    /// <summary>
    /// The check box is itself the whole row, with its caption as the label, so it takes the row's
    /// style and height directly instead of going through Setting.
    /// </summary>
    private static CheckBox Switch(Wording caption, Action<bool> onChange) =>
        new(caption, onChange) { Style = Theme.RowButton, Padding = Theme.RowButton.Padding, MinHeight = RowHeight };

    private static ListRow Choice(Wording subject, Tabs values) => Setting(subject, values, ChoicesWidth);

    private static ListRow Command(Wording subject, Wording verb, Action onClick) =>
        Setting(subject, new Button(verb, Theme.SmallButton, onClick), ActionWidth);

    /// <summary>
    /// Gives each control of a kind the same fixed width, so that they form a column down the page,
    /// while the label stretches over what is left of the row.
    /// </summary>
    private static ListRow Setting(Wording subject, Widget control, float width)
    {
        (control.Width, control.Anchor) = (width, Anchor.Center);
        return new ListRow { MinHeight = RowHeight, Children = [new Label(subject, Theme.Paragraph) { Stretch = Axes.X }, control] };
    }

    /// <summary>
    /// Legend and values are two separate labels side by side that are read line by line, so both
    /// texts need the same number of lines in the same order. FillSupport therefore adds a table
    /// line to both or to neither.
    /// </summary>
    private Column DevicePlate() => new()
    {
        Background = Theme.Plate,
        Padding = 2 * Theme.Gap,
        Gap = Theme.Gap,
        Children =
        [
            new Label(Caption.DeviceInfoTitle, Theme.Strong),
            new Row { Gap = 4 * Theme.Gap, Children = [deviceLegend, DeviceInfo] },
        ],
    };

    /// <summary>Each language is named in itself, so that it can be found from any other.</summary>
    private Tabs LanguageButtons()
    {
        // Names, handlers and the flag codes below pair by position, and FillGeneral uses the
        // language number as the index. A new language needs an entry in all three.
        var languages = new Tabs([.. ManagerLanguages.OwnNames], [LanguageIT, LanguageEN, LanguagePT]);
        // Zip stops at the shorter list, so a button without a flag code would be left with no
        // flag and no extra padding, and no error.
        foreach (var (button, flag) in languages.Buttons.Zip(["it", "en", "pt"]))
        {
            // The wide left padding keeps the caption clear of the flag, which floats at the left
            // edge and takes no room of its own.
            button.Padding = new Insets(Left: 6 * Theme.Gap, Right: Theme.Gap);
            button.Add(new Picture($"Flags/{flag}") { Width = 30, Floats = true, Anchor = Anchor.Left, Margin = 1.5f * Theme.Gap });
        }

        return languages;
    }
}
