/*
 * Draws one album as a tappable cell for the album browser. The constructor lays out cover, name
 * and count in a column and floats two badges over the top right corner, then ties the tap to the
 * album's ID. Show fills those same widgets from an album's data, so a cell can be shown again
 * whenever progress changes.
 */
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

/// <summary>An album cell of the browser: its cover, name and progress, and the badge of a completed album or of its prize to collect.</summary>
public sealed class singlealbum : Button
{
    public const float CellWidth = 232;
    public const float CellHeight = 150;
    private const float CoverSide = 96;

    public const string tcompleted = ManagerAlbums.PictureFolder + "/Badges/completed_it";
    public const string tcompleted_en = ManagerAlbums.PictureFolder + "/Badges/completed_en";
    public const string tgetprize = ManagerAlbums.PictureFolder + "/Badges/getprize_it";
    public const string tgetprize_en = ManagerAlbums.PictureFolder + "/Badges/getprize_en";

    /// <summary>
    /// The tap looks up the live album browser at the moment of the click, not here, so a cell
    /// tapped while no browser is alive does nothing.
    /// </summary>
    public singlealbum(int id) : base(Theme.Button, null)
    {
        ID = id;
        (Name, Size, Padding) = ($"Album{id}", new Vector2(CellWidth, CellHeight), Theme.Gap);
        image = new Picture { Size = new Vector2(CoverSide), CornerRadius = 8 };
        name = new Label("", Theme.AlbumName) { Stretch = Axes.X };
        count = new Label("", Theme.AlbumCount);
        completed = new Picture { Size = new Vector2(84, 42), Floats = true, Anchor = Anchor.TopRight, Margin = (0, 0), Rotation = -8 };
        getprize = new Picture { Size = new Vector2(84, 42), Floats = true, Anchor = Anchor.TopRight, Margin = (0, 0), Rotation = -8, Name = "GetPrize" };
        Add(new Column { Stretch = Axes.Both, Gap = 2, Gather = Anchor.Center, Children = [image, name, count] });
        AddAll([completed, getprize]);
        OnClick = () => albums.instance.Alive()?.ClickedAlbum(ID);
    }

    public int ID { get; }

    public Label name { get; }

    public Label count { get; }

    public Picture image { get; }

    public Picture completed { get; }

    public Picture getprize { get; }

    /// <summary>
    /// Both badges are switched off first, so a cell shown again keeps no badge from its earlier
    /// state. A completed album then gets exactly one: completed 1 with prize_taken 1 shows the
    /// completed badge, completed 1 with any other prize_taken shows the prize badge. Languages
    /// other than Italian use the English pictures.
    /// </summary>
    public void Show(ManagerAlbums.Album album, string? cover)
    {
        var italian = instance.iLanguage == Italian;
        (completed.Active, getprize.Active) = (false, false);
        (name.Text, count.Text) = (album.localize_name, $"{album.n_cards_owned} / {album.n_cards}");
        // A null cover clears the picture, so the cell does not keep the one shown before.
        image.Texture = cover is null ? null : Pictures.Find(cover);
        if (album.completed == 1 && album.prize_taken == 1)
        {
            (completed.Active, completed.Texture) = (true, Pictures.Find(italian ? tcompleted : tcompleted_en));
        }
        else if (album.completed == 1)
        {
            (getprize.Active, getprize.Texture) = (true, Pictures.Find(italian ? tgetprize : tgetprize_en));
        }
    }
}
