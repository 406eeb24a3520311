namespace Burraco.Client;

/// <summary>A row of a list, on its own plate.</summary>
public class ListRow : Row
{
    public ListRow() => (Background, Padding, Gap, MinHeight) = (Theme.Plate, (2 * Theme.Gap, Theme.Gap), 2 * Theme.Gap, 64);
}
