/*
 * Builds one chat line from a LobbyChatEntry: a heading with name and date, the writer's title,
 * the words, and at most one extra. The constructor attaches the tree, lets SetChat fill the
 * labels, and then adds a resource request, a sticker request or a smiley. Names, dates and words
 * are set once; after that only a resource request, or a smiley whose picture was not there at
 * first, is looked at again each frame. IsMine decides whether a request offers its button, since
 * a player does not answer his own.
 */
using Burraco.Protocol;
using static Burraco.Client.WgChatLine.LabelTypes;

namespace Burraco.Client;

public sealed partial class WgChatLine
{
    private const float SmileySide = 64;

    /// <summary>The width of the card that a sticker request shows.</summary>
    private const float StickerWidth = 48;

    /// <summary>No line, however long, takes more of the list than this.</summary>
    private const float MaxTextHeight = 260;

    /// <summary>Only a wash of the tint: at full strength it glares on the felt.</summary>
    private static readonly BoxStyle StaffBackground = new(Theme.StaffTint.WithAlpha(0.16f), Theme.Gap);

    private static readonly TextStyle Small = Theme.Note with { Size = TypeSize.Smallest, Overflow = TextOverflow.Ellipsis, FromOutside = true };

    /// <summary>By <see cref="LabelTypes"/>.</summary>
    private readonly Label[] labels =
    [
        new("", Theme.PlayerName with { Size = TypeSize.Note }) { Name = "Nick", Stretch = Axes.X },
        new("", Small),
        new("", Small),
        new("", Theme.Paragraph) { Name = "Text", Overflow = TextOverflow.Ellipsis, FromOutside = true, Stretch = Axes.X, MaxHeight = MaxTextHeight },
    ];

    /// <summary>
    /// Takes what concerns the whole line: the staff background, the moderation click, the request
    /// row and the per-frame update.
    /// </summary>
    private readonly Column body;
    private readonly Row heading;
    private readonly Row content;

    public WgChatLine(LobbyChatEntry entry)
    {
        // Must come first, since SetChat, IsMine and the click handlers all read the entry.
        this.entry = entry;
        heading = new Row { Gap = Theme.Gap, Children = [this[NICK], this[DATE]] };
        content = new Row { Gap = Theme.Gap / 2, Children = [this[TEXT]] };
        AttachTo(body = new Column { Name = "Line", Padding = (Theme.Gap, Theme.Gap / 2), Children = [heading, this[TITLE], content] });
        // Needs the finished tree, as it colours the body and may add a shield to the heading.
        SetChat();
        // The order decides which extra wins: a resource request before a card, a card before a
        // smiley. A descriptor that ReadCard rejects gives null, which does not match the pattern,
        // so the line can still show its smiley.
        if (entry.m_bPetRequestResource)
        {
            SetChatPetResourceRequest();
        }
        else if (entry.m_szAlbumCardName is { } descriptor && ReadCard(descriptor) is var (card, album, rarity, season))
        {
            // The descriptor puts the card first, while this method takes the album first:
            // "12;3;1;5" becomes album 3, card 12, rarity 1, season 5.
            SetChatSticker(album, card, rarity, season);
        }
        else if (entry.emoticon)
        {
            SetChatEmoji();
        }
    }

    /// <summary>The labels that every line has.</summary>
    internal enum LabelTypes
    {
        /// <summary>
        /// The values are indexes into the labels array, so both must keep the same order.
        /// </summary>
        NICK,
        TITLE,
        DATE,
        TEXT,
    }

    private Label this[LabelTypes type] => labels[(int)type];

    private static Button RequestButton(Wording caption, Action onClick) =>
        new(caption, Theme.SmallButton, onClick) { Anchor = Anchor.Center };

    private void SetChat()
    {
        // Markup is on for official lines alone, so tags that a player types are not read as
        // markup.
        this[TEXT].Markup = entry.IsOfficial;
        _setText(NICK, entry.name);
        // An id of zero or less has no profile to open, so such a name gets no click handler.
        this[NICK].OnClick = entry.DBid > 0 ? OnClickNick : null;
        _setText(TITLE, _titleToText(entry.m_iUserTitleID));
        // The age is worked out when the line is built. Hours are not folded into days: 26 hours
        // and 5 minutes gives 26 and 5.
        _setText(DATE, _dateToText(entry.m_oDateTime));
        // Colour tags are turned only where Markup is on: "<color=#FF0000>Hi</color>" becomes
        // "[FF0000]Hi[-]".
        _setText(TEXT, entry.IsOfficial ? FixColor(entry.ShownText) : entry.ShownText);
        SetTitleColor(entry.m_iUserTitleID);
        OfferModeration();
    }

    /// <summary>An empty label takes no room.</summary>
    private void _setText(LabelTypes type, string text) => (this[type].Text, this[type].Active) = (text, text != "");

    /// <summary>
    /// Puts the smiley before the words. If it has no picture yet, Play is tried again each frame,
    /// so it can appear without the line being rebuilt.
    /// </summary>
    private void SetChatEmoji()
    {
        var smiley = new SmileyPicture(SmileySide, entry.emoticonInstance);
        content.Insert(0, smiley);
        if (smiley.Smiley is null)
        {
            // Its pack is still on its way.
            smiley.Attach(new EveryFrame(() => smiley.Play(entry.emoticonInstance)));
        }
    }

    /// <summary>For an administrator the whole line, marked by a shield, opens the moderation panel.</summary>
    private void OfferModeration()
    {
        if (PanelAdmin.CanModerate(entry.DBid))
        {
            heading.Add(new Icon("shield", Theme.Gold, side: 20));
            body.OnClick = () => PanelAdmin.Open(entry.DBid, entry.name);
        }
    }

    /// <summary>
    /// Sets the name's colour and the line's background together; only staff get a background, and
    /// null leaves the others without one.
    /// </summary>
    private void SetTitleColor(int title) => (this[NICK].Color, body.Background) = title switch
    {
        ChatTitle.ClubLeader or ChatTitle.ClubVice => (Theme.ClubOfficer, null),
        ChatTitle.Staff => (Theme.Staff, StaffBackground),
        _ => (Theme.ChatPlayer, (BoxStyle?)null),
    };

    private const float RequestIconSide = 40;

    /// <summary>A club member asks for a card: the card as the albums draw it, its frame and rosette by rarity, and its picture
    /// when the albums have one; the writer himself is offered no button.</summary>
    private void SetChatSticker(int album, int card, int rarity, int season)
    {
        var buttonSend = RequestButton(eStrings.SEND_2, () => OnClickSticker(album, card));
        buttonSend.Active = !IsMine;
        var sticker = new AlbumCardView(StickerWidth) { Name = "ChatSticker" };
        // Legendary cards have a frame and a rosette of their own; all other rarities share the
        // normal pair.
        var legend = rarity == (int)ManagerAlbums.eRarity.LEGEND;
        sticker.background.Texture = Pictures.Find(legend ? ManagerAlbums.card_legend : ManagerAlbums.card);
        sticker.coccarda.Texture = Pictures.Find(legend ? ManagerAlbums.card_coccard_legend : ManagerAlbums.card_coccard_normal);
        // The rarity is parsed from the descriptor and may be any number, so only 0 to 3 are
        // looked up; others show no mark.
        sticker.rarity.Texture = rarity is >= 0 and < 4 ? Pictures.Find(ManagerAlbums.rarity[rarity]) : null;
        // The entry carries the album's id, which is turned into an index for the lookup. Without
        // a living album manager the texture is null, and the next line hides the image.
        sticker.image.Texture = ManagerAlbums.instance.Alive()?.GetCardTexture(ManagerAlbums.GetAlbumIndexFromID(album), card, season);
        sticker.image.Active = sticker.image.Texture is not null;
        (sticker.questionmark.Active, sticker.circle.Active, sticker.n_cards.Active, sticker.isNew.Active) = (false, false, false, false);
        sticker.title.Text = "";
        // Cards are counted from zero, so card 0 is shown as number 1.
        AddRequest(sticker, new Label(ManagerLanguages.L(Caption.ChatStickerNumber, card + 1), Theme.Strong with { Wrap = true }), buttonSend);
    }

    /// <summary>A club member's request for a resource: its picture, how much has come of what was asked, how many of it the player
    /// holds, and the donate button.</summary>
    private void SetChatPetResourceRequest()
    {
        var PetRequestTextSlider = new Label("", Theme.Strong);
        var PetRequestSlider = new ProgressBar(Theme.Pill, Theme.GoldPill) { Height = Theme.Gap };
        var PetRequestHave = new Label("", Theme.Note);
        var PetDonateButton = RequestButton(eStrings.CLAN_EVENT_BUTTON_DONATE, PetDonateResource);
        var resource = entry.m_PetResourceID;
        // The same range check guards the inventory below; a resource outside the catalogue gets a
        // heart instead of a picture.
        Widget picture = resource is >= 0 and < PetCatalogue.Resources
            ? new Picture(PetManager.ResourcePicture(resource)) { Size = new Vector2(RequestIconSide) }
            : new Icon("heart", Theme.Gold);
        AddRequest(picture, new Column { Gather = Anchor.Center, Children = [PetRequestTextSlider, PetRequestSlider, PetRequestHave] }, PetDonateButton);

        // The values last written to the labels, so that text is built only on a change. Null
        // differs from any received count, so the first call always fills the progress.
        int? shown = null;
        int? held = null;
        // The entry's counts can change while the line stands, so they are read each frame; the
        // direct call after it fills the row at once.
        body.Attach(new EveryFrame(FollowEntry));
        FollowEntry();

        void FollowEntry()
        {
            var (received, requested) = (entry.m_PetNreceived, entry.m_PetNresource);
            (PetDonateButton.Active, PetDonateButton.Enabled) = (!IsMine && received < requested, entry.m_buttonEnabled);
            if (shown != received)
            {
                // With 3 received of 5 this gives "3 / 5" and a bar at 0.6; a request for 0 leaves
                // the bar empty instead of dividing by zero.
                shown = received;
                (PetRequestTextSlider.Text, PetRequestSlider.Value) = ($"{received} / {requested}", requested > 0 ? (float)received / requested : 0);
            }

            // Null while there is no PetManager or the resource is out of range; held starts as
            // null too, so the label then keeps its empty text.
            var have = resource is >= 0 and < PetCatalogue.Resources ? PetManager.instance?.inventory[resource] : null;
            if (have != held)
            {
                held = have;
                (PetRequestHave.Active, PetRequestHave.Text) = (have is not null && !IsMine, $"{Pet.GetResourceName(resource)}: {have}");
            }
        }
    }

    private void AddRequest(string icon, Widget what, Button answer) => AddRequest(new Icon(icon, Theme.Gold), what, answer);

    /// <summary>
    /// Adds the request below the words, as a row of icon, description and button. The minimum
    /// height leaves room for Theme.TargetHeight plus the padding, so a row whose button is hidden
    /// does not shrink below it.
    /// </summary>
    private void AddRequest(Widget icon, Widget what, Button answer)
    {
        // The middle part takes the spare width, which pushes the button to the far end.
        what.Stretch = Axes.X;
        body.Add(new Row
        {
            Background = Theme.Well,
            Margin = new Insets(Top: Theme.Gap / 2),
            Padding = Theme.Gap,
            Gap = Theme.Gap,
            MinHeight = Theme.TargetHeight + 2 * Theme.Gap,
            Children = [icon, what, answer],
        });
    }
}
