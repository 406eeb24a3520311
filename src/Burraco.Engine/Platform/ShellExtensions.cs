namespace Burraco.Engine;

/// <summary>Opens addresses that are still text, through the gate.</summary>
public static class ShellExtensions
{
    public static void OpenUrl(this IShell shell, string? url)
    {
        if (SafeUrl.TryParse(url, out var address))
        {
            shell.OpenUrl(address);
        }
        else
        {
            Log.Warning("Refused to open an address that is not http or https");
        }
    }
}
