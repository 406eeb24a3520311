/*
 * Makes one balloon per seat up front and counts their timers down, hiding each when its time is
 * up.
 */
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The seats' chat balloons.</summary>
public sealed partial class BaloonPanel : Widget
{
    /// <summary>By seat, counted from the south.</summary>
    public readonly List<CBaloonWg> baloonList = [.. Enumerable.Range(0, CGame.MaxPlayers).Select(seat => new CBaloonWg(seat))];

    public BaloonPanel()
    {
        (Name, Stretch) = ("Balloons", Axes.Both);
        AddAll(baloonList.Select(baloon => baloon.root));
    }

    public void UpdateBaloonTime(float dt)
    {
        foreach (var baloon in baloonList)
        {
            // Only a visible balloon's timer runs, and a step of 0 leaves it on show.
            if (baloon.IsVisible() && (baloon.m_fTimer -= dt) <= 0)
            {
                baloon.Hide();
            }
        }
    }
}
