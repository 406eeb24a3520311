namespace Burraco.Client;

public static partial class PrefKeys
{
    /// <summary>0 until the calendar's help has been shown once; then the year that the help was written for.</summary>
    public const string ShowCalendarHelp = "showCalendarHelp";
}
