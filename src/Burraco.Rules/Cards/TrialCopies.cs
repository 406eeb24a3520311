namespace Burraco.Rules;

/// <summary>
/// Copies of cards for moves that are only tried. Each <see cref="Reset"/> takes back every copy handed out before, so a copy
/// lives until the owner's next trial begins; trials write only the places that wild cards stand for, which the next copy overwrites.
/// </summary>
internal sealed class TrialCopies
{
    private readonly List<CCard> _copies = [];
    private int _used;

    public void Reset() => _used = 0;

    public CCard Of(CCard card)
    {
        if (_used == _copies.Count)
        {
            _copies.Add(new CCard());
        }

        var copy = _copies[_used++];
        card.CopyTo(copy);
        return copy;
    }
}
