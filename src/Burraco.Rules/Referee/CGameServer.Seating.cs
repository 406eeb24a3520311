/*
 * Fills the table for a match against the computer and passes the seats on to the general
 * StartGame, which numbers them in list order and rejects any count but two or four. The local
 * player goes in first and so gets seat 0; random opponents follow until the table is full.
 */
namespace Burraco.Rules;

/// <summary>Seats the local player and invents the computer players.</summary>
public sealed partial class CGameServer
{
    private const string IconPrefix = "icon ";
    private const int IconsPerGender = 13;
    /// <summary>
    /// Women get icons 0 to 12 and men 14 to 26, so 13 is never drawn.
    /// </summary>
    private const int FirstMaleIcon = 14;

    private static readonly string[] ItalianMen =
        ["Antonio", "Simone", "Federico", "Maurizio", "Renzo", "Roberto", "Gabriele", "Stefano", "Giulio"];

    private static readonly string[] ItalianWomen =
        ["Federica", "Anna", "Susanna", "Gigliola", "Laura", "Alessia", "Michela", "Maria", "Diana"];

    private static readonly string[] EnglishMen =
        ["John", "Robert", "Michael", "William", "David", "Richard", "Charles", "Joseph", "Thomas"];

    private static readonly string[] EnglishWomen =
        ["Patricia", "Linda", "Barbara", "Elizabeth", "Jennifer", "Susan", "Margaret", "Dorothy", "Lisa"];

    /// <summary>Starts a match of the local player against the computer. No two seats share a name or a face.</summary>
    public void StartGame(int iNPlayers, int iMaxScore, SinglePlayerSetup setup)
    {
        List<CPlayer> seats = [new CPlayerHuman(this, setup.PlayerName) { m_szAvatar = IconPrefix + setup.PlayerIcon }];
        while (seats.Count < iNPlayers)
        {
            CreaGiocatoreCasuale(setup.ItalianNames, out var name, out var icon);
            var avatar = IconPrefix + icon;
            // A candidate who shares a name or a face with a seat already filled, the local
            // player's included, is dropped and the loop draws again.
            if (!seats.Exists(seat => seat.m_szName == name || seat.m_szAvatar == avatar))
            {
                // The tutorial gets the easy opponent whatever AiType says.
                CPlayer opponent = Host.IsTutorial || setup.AiType == 0 ? new CPlayerAiTutorial(this, name) : new CPlayerAi(this, name);
                opponent.m_szAvatar = avatar;
                seats.Add(opponent);
            }
        }

        StartGame(seats, iMaxScore);
    }

    /// <summary>A random first name, and a face to go with it.</summary>
    public void CreaGiocatoreCasuale(bool italian, out string szName, out int iIconID)
    {
        var male = Host.RandomRange(0, 100) >= 50;
        var (men, women) = italian ? (ItalianMen, ItalianWomen) : (EnglishMen, EnglishWomen);
        var names = male ? men : women;
        // The upper bound of RandomRange has to be exclusive, or the index could run past the last
        // name.
        szName = names[Host.RandomRange(0, names.Length)];
        iIconID = Host.RandomRange(0, IconsPerGender) + (male ? FirstMaleIcon : 0);
    }
}
