using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Burraco.Desktop;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Dev.Play;

/// <summary>Carries out the lines of <c>./dev play</c> and answers each with one line of JSON.</summary>
internal sealed class PlayScript(HeadlessGame game)
{
    public const string Usage =
        "click X Y, click CAPTION, drag X Y X Y, wheel X Y N, type TEXT, "
        + "key [ctrl+][shift+]NAME, wait SECONDS, resize W H, shot FILE, see.";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Runs to the end of the input, and answers whether all went without error.</summary>
    public bool Run(TextReader input, TextWriter output)
    {
        var clean = true;
        while (AwaitLine(input) is { } line)
        {
            if (line.Trim() == "")
            {
                continue;
            }

            var answer = new JsonObject();
            try
            {
                Perform(line.TrimStart(), answer);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or DriverException
                || AtomicFile.IsDiskFailure(exception))
            {
                Log.Error($"{line}: {exception.Message}");
            }

            var errors = game.TakeErrors();
            clean &= errors.Count == 0;
            answer["errors"] = new JsonArray([.. errors.Select(error => JsonValue.Create($"{error.Text}\n{error.StackTrace}".Trim()))]);
            output.WriteLine(answer.ToJsonString(Readable));
        }

        return clean;
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
        ? number
        : throw new FormatException($"{word} is not a number.");

    private static Key KeyNamed(string name) => name switch
    {
        "esc" => Key.Escape,
        "return" => Key.Enter,
        _ when name.All(char.IsAsciiLetterOrDigit) && !name.All(char.IsAsciiDigit) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) => key,
        _ => throw new FormatException($"The keys are {string.Join(", ", Enum.GetNames<Key>()[1..])} and Space; F11 is full screen."),
    };

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private static JsonObject ToJson(SeenWidget widget) => new()
    {
        ["path"] = widget.Path,
        ["text"] = widget.Text,
        ["x"] = MathF.Round(widget.Bounds.X),
        ["y"] = MathF.Round(widget.Bounds.Y),
        ["w"] = MathF.Round(widget.Bounds.Width),
        ["h"] = MathF.Round(widget.Bounds.Height),
        ["clickable"] = widget.IsClickable,
    };

    /// <summary>A server in another process does not wait for the next command, and would drop a game that did.</summary>
    private string? AwaitLine(TextReader input)
    {
        if (!game.Options.Paced)
        {
            return input.ReadLine();
        }

        var line = Task.Run(input.ReadLine);
        while (!line.IsCompleted)
        {
            game.Step();
        }

        return line.Result;
    }

    private void Press(string[] chord)
    {
        switch (chord[^1])
        {
            case "space":
                game.Type(" ");
                break;
            case "f11":
                game.Shell.ToggleFullScreen();
                break;
            case var name:
                game.Press(KeyNamed(name), chord.Contains("shift"), chord.Contains("ctrl"));
                break;
        }
    }

    private void Perform(string line, JsonObject answer)
    {
        var rest = line.Split(' ', 2) is [_, var tail] ? tail : "";
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["click", var x, var y] when float.TryParse(x, out _) && float.TryParse(y, out _):
                game.Click(Point(x, y));
                break;
            case ["click", _, ..]:
                game.Click(rest.Trim());
                break;
            case ["drag", var x1, var y1, var x2, var y2]:
                game.Drag(Point(x1, y1), Point(x2, y2));
                break;
            case ["wheel", var x, var y, var notches]:
                game.Wheel(Point(x, y), Number(notches));
                break;
            case ["type", ..]:
                game.Type(rest);
                break;
            case ["key", var chord]:
                Press(chord.ToLowerInvariant().Split('+'));
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["resize", var width, var height]:
                var size = WindowSize.Parse($"{width}x{height}")
                    ?? throw new FormatException($"A window is from {WindowSize.Minimum} to {WindowSize.Maximum}.");
                game.Resize(size.Width, size.Height);
                break;
            case ["shot", _, ..]:
                game.Screenshot(rest.Trim());
                break;
            case ["see"]:
                answer["scene"] = Scenes.CurrentName;
                answer["widgets"] = new JsonArray([.. game.See().Select(ToJson)]);
                break;
            default:
                throw new FormatException($"The commands are: {Usage}");
        }
    }
}
