namespace Burraco.Client;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

/// <summary>A card cell of the album browser: a tap shows the card big.</summary>
public sealed class figurine : Button
{
    public const float CellWidth = 138;

    public figurine(int id) : base(Theme.QuietButton, null)
    {
        ID = id;
        (Padding, Name) = (0, $"Card{id}");
        view = new AlbumCardView(CellWidth);
        Add(view);
        OnClick = () => albums.instance.Alive()?.ShowBigCard(ID);
    }

    public int ID { get; }

    public AlbumCardView view { get; }

    public void Show(ManagerAlbums.AlbumCard card) => view.Show(card);
}
