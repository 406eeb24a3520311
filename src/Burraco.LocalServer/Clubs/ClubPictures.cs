using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The logos and banners that the web host serves for clubs: a club may take only these.</summary>
internal static class ClubPictures
{
    /// <summary>The logos logo0.png to logo11.png, which clients learn as the setting "clubLogoCount".</summary>
    public const int LogoCount = 12;

    public const int BannerCount = 4;

    public const string LogoCountSetting = SettingNames.ClubLogoCount;

    public static string Logo(int index) => string.Create(CultureInfo.InvariantCulture, $"logo{index}.png");

    /// <summary>The index of one of the served logos, or null for any other name.</summary>
    public static int? IndexOf(string logo) =>
        Enumerable.Range(0, LogoCount).Where(index => Logo(index) == logo).Cast<int?>().FirstOrDefault();

    /// <summary>A club's banner goes with its logo.</summary>
    public static string BannerFor(int logo) => string.Create(CultureInfo.InvariantCulture, $"banner{logo % BannerCount}.png");
}
