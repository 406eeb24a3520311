namespace Burraco.Engine;

/// <summary>Opens addresses that are still text, through the gate.</summary>
public static class ShellExtensions
{
    /// <param name="notOpened">Given the address when no browser could take it, so that the player can be told where to go.</param>
    public static void OpenUrl(this IShell shell, string? url, Action<Uri>? notOpened = null)
    {
        if (SafeUrl.TryParse(url, out var address))
        {
            shell.OpenUrl(address, opened =>
            {
                if (!opened)
                {
                    notOpened?.Invoke(address);
                }
            });
        }
        else
        {
            Log.Warning("Refused to open an address that is not http or https");
        }
    }
}
