namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>The match to which the player is coming back; see <see cref="m_bReloadingGame"/>.</summary>
    public GameSaveState? m_poGameSaveState;
}
