namespace Burraco.Client;

/// <summary>The player's face as the avatar screen offers it: the faces of one gender, through a window that shows four.</summary>
public sealed class FaceChoice
{
    public const int Shown = 4;

    /// <summary>What is stored while the player has never chosen a face.</summary>
    public const int None = -1;

    private const int LastPage = CFriendList.FacesPerGender - Shown;

    public bool Male { get; private set; } = true;

    /// <summary>The first face in the window, counted among the faces of the gender.</summary>
    public int Page { get; private set; }

    /// <summary>The chosen face's place in the window.</summary>
    public int Index { get; private set; }

    /// <summary>The stored face is none, so the player is shown this screen before the main one.</summary>
    public bool NeverChosen { get; private set; }

    /// <summary>Puts the window on a stored face, which is clamped to those that exist.</summary>
    /// <returns>The face that is shown.</returns>
    public int Read(int stored)
    {
        var icon = Math.Clamp(stored, 0, CFriendList.FaceCount - 1);
        var face = icon % CFriendList.FacesPerGender;
        (NeverChosen, Male) = (stored == None, icon >= CFriendList.FacesPerGender);
        Page = Math.Min(face, LastPage);
        Index = face - Page;
        return icon;
    }

    public void Choose(bool male, int page, int index) => (Male, Page, Index) = (male, Math.Clamp(page, 0, LastPage), index);

    /// <summary>The selection moves inside the window, and pushes the window along at its edge.</summary>
    public void Step(int step)
    {
        var index = Math.Clamp(Index + step, 0, Shown - 1);
        Choose(Male, index == Index ? Page + step : Page, index);
    }
}
