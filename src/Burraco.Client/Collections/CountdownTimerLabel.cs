using System.Globalization;
using System.Text.RegularExpressions;

namespace Burraco.Client;

/// <summary>
/// Counts a label's seconds down, one a second, in a format of its own for Italian and another for the other languages, whose
/// placeholders name their field: "{dd:0}g {hh:00}:{mm:00}" for days, hours and minutes. Without a day field the hours hold the whole
/// days. A still screen sleeps between the seconds: the label asks for the frame of its next one.
/// </summary>
public sealed partial class CountdownTimerLabel : Behaviour
{
    private const long SecondsADay = 86400;

    /// <summary>The names of the fields, in the order of the numbers that take their place.</summary>
    private static readonly string[] Fields = ["dd", "hh", "mm", "ss"];

    /// <summary>Seconds accumulated towards the next step; a new label starts with a whole one, so its first frame already counts.</summary>
    public float refreshRate = 1;

    public long internalTimer;
    public string prefix = "";
    public string assignedString = "";
    public string stringFormatIt = "";
    public string stringFormatEn = "";
    public string stringEndTimeIt = "-";
    public string stringEndTimeEn = "-";
    public string fmtIt = "";
    public string fmtEn = "";

    /// <summary>When the frame clock last counted for this label.</summary>
    private double lastStep = double.NaN;

    /// <summary>Raised once the time has counted down to 0.</summary>
    public event Action? eventCountdownFinished;

    private Label Label => Node as Label ?? throw new InvalidOperationException("A countdown is attached to a label.");

    /// <summary>Turns the named fields of a format into numbered ones, when the target has not been made yet.</summary>
    public static void GenerateFormat(string format, ref string target)
    {
        if (target == "")
        {
            target = FieldName().Replace(format, match => $"{{{Array.IndexOf(Fields, match.Groups[1].Value)}:");
        }
    }

    public void ConfigureTime(long seconds)
    {
        Enabled = true;
        RebuildFormat();
        internalTimer = seconds;
        SetLabel(GetString());
        if (seconds < 0)
        {
            Enabled = false;
        }
    }

    public float GetInternalTimer() => internalTimer;

    public void RebuildFormat()
    {
        (fmtIt, fmtEn) = ("", "");
        GenerateFormat(stringFormatIt, ref fmtIt);
        GenerateFormat(stringFormatEn, ref fmtEn);
    }

    public string GetString()
    {
        var italian = ManagerLanguages.LocaleCode() == "IT";
        if (internalTimer < 0)
        {
            return prefix + (italian ? stringEndTimeIt : stringEndTimeEn);
        }

        var format = italian ? fmtIt : fmtEn;
        var t = internalTimer;
        var (days, hours, minutes, seconds) = (t / SecondsADay, t % SecondsADay / 3600, t % 3600 / 60, t % 60);
        if (!format.Contains("{0:", StringComparison.Ordinal))
        {
            hours += 24 * days;
        }

        return prefix + string.Format(CultureInfo.InvariantCulture, format, days, hours, minutes, seconds);
    }

    public void SetLabel(string text)
    {
        assignedString = text;
        Label.Text = text;
    }

    protected override void Update()
    {
        var now = Time.NowQuietly;
        refreshRate += double.IsNaN(lastStep) ? 0 : (float)(now - lastStep);
        lastStep = now;
        if (internalTimer == 0)
        {
            return;
        }

        while (refreshRate >= 1 && internalTimer > 0)
        {
            refreshRate -= 1;
            internalTimer--;
            if (internalTimer == 0)
            {
                eventCountdownFinished?.Invoke();
            }
        }

        if (GetString() is var text && text != assignedString)
        {
            SetLabel(text);
        }

        if (internalTimer > 0)
        {
            Time.WakeIn(1 - refreshRate);
        }
    }

    [GeneratedRegex(@"\{(dd|hh|mm|ss):")]
    private static partial Regex FieldName();
}
