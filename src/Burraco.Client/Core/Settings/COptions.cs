using System.Security.Cryptography;
using System.Text;

namespace Burraco.Client;

/// <summary>The settings and run-time state that every screen shares. It lives for the whole run and is never saved as a whole.</summary>
public sealed partial class COptions
{
    public const string LEVEL_STARTUP = "SceneStartup";
    public const string LEVEL_MENU = "SceneMenu";

    /// <summary>The older table, a developers' scene against the computer.</summary>
    public const string LEVEL_GAME = "SceneGame";

    /// <summary>The table on tablets.</summary>
    public const string LEVEL_GAME_WG = "SceneGame2";

    /// <summary>The table on phones.</summary>
    public const string LEVEL_GAME_WG_MOBILE = "SceneGame2m";

    /// <summary>The table on phones, drawn full-screen.</summary>
    public const string LEVEL_GAME_WG_VERY_SMALL = "SceneGame3m";

    /// <summary>The protocol version sent at login, by which the server chooses the variant of each call.</summary>
    public const int CLIENT_VERSION = 186;

    /// <summary>The scene that an <see cref="EmptySceneLoadScene"/> is to load; empty for none.</summary>
    public static string scenetoload = "";

    /// <summary>Built at first use, which must come after the language is chosen.</summary>
    public static COptions m_poInstance => field ??= new COptions();

    /// <summary>The MD5 digest of the UTF-8 text, as 32 lower-case digits. It is what the web host expects, and protects nothing.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
