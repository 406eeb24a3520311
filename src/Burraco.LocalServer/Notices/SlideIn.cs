namespace Burraco.LocalServer;

/// <summary>A short notice that slides in over whatever a player is doing, and is not kept.</summary>
public sealed record SlideIn(NoticeIcon Icon, LocalText Title, LocalText Text)
{
    /// <param name="values">What fills the text's placeholders. The client reads the result as markup.</param>
    public void ShowTo(Player player, params object[] values) => player.Call(
        ServerCalls.NotifyShowNew.With(Title.In(player.Language), string.Format(null, Text.In(player.Language), values), (int)Icon));
}
