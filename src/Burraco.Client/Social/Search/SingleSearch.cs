/*
 * Shows one found player as a button: SearchList adds the row's node to its list, then calls
 * Setup, and a click requests the profile of the id that Setup stored.
 */
namespace Burraco.Client;

/// <summary>One player found by name. Only an online player's picture is fetched; the others keep the face of the absent.</summary>
public sealed class SingleSearch : Behaviour
{
    private const float RowHeight = 64;
    private const float FaceSide = 48;

    public readonly Label name = new("", Theme.PlayerName) { Stretch = Axes.X };
    private readonly Portrait portrait = new(SearchList.AbsentFace, FaceSide);

    public SingleSearch() => AttachTo(new Button(Theme.RowButton, Openprofile)
    {
        Height = RowHeight,
        Padding = new Insets(Left: Theme.Gap, Right: 2 * Theme.Gap),
        Children = [new Row { Stretch = Axes.Both, Gap = 2 * Theme.Gap, Children = [portrait, name] }],
    });

    /// <summary>
    /// Stays -1 until Setup has run; Openprofile ignores clicks while it does, so no request goes
    /// out for an unfilled row.
    /// </summary>
    public long userId { get; private set; } = -1;

    public Picture avatar => portrait.Face;

    public void Setup(long id, string playerName, string avatarText, bool online)
    {
        (userId, name.Text, Node.Name) = (id, playerName, $"Found{id}");
        if (online)
        {
            AvatarPicture.Show(avatar, avatarText);
        }
    }

    private void Openprofile()
    {
        if (userId != -1)
        {
            Connector.pNet.RequestPlayerProfile(userId, 0, 0);
        }
    }
}
