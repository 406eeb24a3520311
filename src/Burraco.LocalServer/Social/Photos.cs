using System.Globalization;
using System.Text.RegularExpressions;

namespace Burraco.LocalServer;

/// <summary>Players' own photos as their avatars: uploaded through a web form, kept in the data folder, served by the web host.</summary>
/// <remarks>
/// The form names its account by an id, which anybody can read, so it must also carry the key that the account's game was given at
/// its login; and an upload is taken only within a short while after that account asked for it in the game, and only once. Clients
/// keep a picture by the last segment of its address for ever, so every upload gets a name that was never used before.
/// </remarks>
internal sealed partial class Photos
{
    public const string UploadPath = "/Morvanta/upload_photo.php";
    public const string FolderPath = "/Morvanta/data/photos";
    public const int MaxBytes = 512 << 10;
    public const double WindowSeconds = 120;

    /// <summary>How an avatar text that is a photo's address begins.</summary>
    public const string AvatarPrefix = "url ";

    private const string FolderName = "photos";
    private const int Allowed = 1;
    private const int NoLevelNeeded = 0;

    private static readonly byte[] JpegSignature = [0xFF, 0xD8, 0xFF];

    private static readonly LocalText GuestsCannot = ServerTexts.Get("Photos.GuestsCannot");

    private readonly GameServer server;
    private readonly AccountPages pages;
    private readonly string folder;

    /// <summary>The accounts that may upload now, with the moment on the server's clock when that ends.</summary>
    private readonly Dictionary<long, double> windows = [];

    public Photos(GameServer server, AccountPages pages)
    {
        this.server = server;
        this.pages = pages;
        folder = Path.Combine(server.Options.DataDirectory, FolderName);
        server.Calls.Add(ClientCalls.RequestLoadAPhoto, Open);
        server.Web.Upload(UploadPath, MaxBytes, Upload);
        server.Web.Folder(FolderPath, Serve);
    }

    /// <summary>The name of the n-th photo of an account; no other name is ever written or served.</summary>
    private static string NameOf(long account, int n) => string.Create(CultureInfo.InvariantCulture, $"{account}_{n}.jpg");

    [GeneratedRegex(@"^(\d{1,18})_(\d{1,9})\.jpg$", RegexOptions.CultureInvariant)]
    private static partial Regex PhotoName();

    private void Open(Player player)
    {
        if (player.Account.IsGuest)
        {
            player.Call(ServerCalls.OpenGenericPanel.With(GuestsCannot.In(player.Language)));
            return;
        }

        foreach (var gone in windows.Where(window => window.Value < server.Seconds).Select(window => window.Key).ToList())
        {
            windows.Remove(gone);
        }

        windows[player.Id] = server.Seconds + WindowSeconds;
        player.Call(ServerCalls.RequestLoadAPhotoClient.With(Allowed, NoLevelNeeded));
    }

    private WebAnswer Upload(WebCall call)
    {
        // A form without the account's key is somebody else's, and leaves the account's window as it was.
        if (!long.TryParse(call["id"], NumberStyles.None, CultureInfo.InvariantCulture, out var id) || !pages.Proves(id, call["key"]))
        {
            server.Log(LogLevel.Warning, "A photo came without the key of the account that it names.");
            return WebAnswer.Text("Not allowed", StatusCodes.Status403Forbidden);
        }

        // Any attempt of the account's own closes the window, so that it takes one file for each time the player asked.
        if (!windows.Remove(id, out var end) || end < server.Seconds || server.Accounts.Find(id) is not { IsGuest: false } account)
        {
            server.Log(LogLevel.Warning, "A photo came for an account that had not asked to send one.");
            return WebAnswer.Text("Not allowed", StatusCodes.Status403Forbidden);
        }

        if (call.Files.GetValueOrDefault("file") is not { Length: > 0 and <= MaxBytes } photo || !photo.AsSpan().StartsWith(JpegSignature))
        {
            server.Log(LogLevel.Warning, $"Player {id} sent a photo that is no small JPEG.");
            return WebAnswer.Text("Only a JPEG of at most 512 KiB", StatusCodes.Status400BadRequest);
        }

        try
        {
            Store(account, photo);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            server.Log(LogLevel.Warning, $"A photo could not be kept: {exception.Message}");
            return WebAnswer.Text("Server error", StatusCodes.Status500InternalServerError);
        }

        return WebAnswer.Text("OK");
    }

    /// <summary>Keeps the new photo and removes the older ones of that account.</summary>
    private void Store(Account account, byte[] photo)
    {
        Directory.CreateDirectory(folder);
        var earlier = Directory.EnumerateFiles(folder, $"{account.Id}_*.jpg").Select(Path.GetFileName)
            .Select(name => PhotoName().Match(name!)).Where(match => match.Success && match.Groups[1].Value == $"{account.Id}")
            .Select(match => (Name: match.Value, N: int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))).ToList();
        var name = NameOf(account.Id, earlier.Count == 0 ? 1 : earlier.Max(file => file.N) + 1);
        File.WriteAllBytes(Path.Combine(folder, name), photo);
        foreach (var old in earlier)
        {
            File.Delete(Path.Combine(folder, old.Name));
        }

        account.Avatar = $"{AvatarPrefix}http://{server.Ports.WebAddress}{FolderPath}/{name}";
        server.Accounts.Save(account);
        server.FindPlayer(account.Id)?.Call(ServerCalls.RefreshProfileAvatar.With());
    }

    private WebAnswer? Serve(string name)
    {
        var path = Path.Combine(folder, name);
        return PhotoName().IsMatch(name) && File.Exists(path) ? new WebAnswer(File.ReadAllBytes(path), "image/jpeg") : null;
    }
}
