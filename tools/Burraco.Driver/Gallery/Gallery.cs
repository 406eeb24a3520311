using System.Reflection;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>Shows every screen alone, in a fresh game, and checks that it can be read.</summary>
public static class Gallery
{
    /// <summary>Long enough for entrances to end.</summary>
    private const double SettleSeconds = 0.4;

    private static readonly List<(SampleAttribute Info, Action<GameDriver> Show)> Samples =
    [
        .. from type in typeof(Gallery).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let info = method.GetCustomAttribute<SampleAttribute>()
           where info is not null
           select (info, method.CreateDelegate<Action<GameDriver>>()),
    ];

    /// <summary>Shows the samples whose name contains <paramref name="only"/>, and answers what is wrong with them.</summary>
    /// <param name="folder">Where their pictures go; null for none.</param>
    public static List<string> Show(GalleryVariant variant, string? folder, string only = "") =>
    [
        .. from sample in Samples
           where sample.Info.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
           where sample.Info.Device != (variant.IsPhone ? SampleDevice.Tablet : SampleDevice.Phone)
           let name = $"{variant.Name}/{sample.Info.Name}"
           from fault in ShowOne(variant, sample.Show, folder is null ? null : Path.Combine(folder, name + ".png"))
           select $"{name}: {fault}",
    ];

    public static List<string> FindTemplatesWithoutSample()
    {
        using var game = new GameDriver();
        return [.. Templates.Paths.Except(Samples.Select(sample => sample.Info.Name)).Select(path => $"{path}: no sample shows it")];
    }

    private static List<string> ShowOne(GalleryVariant variant, Action<GameDriver> show, string? file)
    {
        var device = new DeviceInfo(variant.IsPhone, variant.Language);
        using var game = GameDriver.Start(new DriverOptions
        {
            Width = variant.Width,
            Device = device,
            FailOnError = false,
            FrameSeconds = 0.05,
            ServesSiteFiles = true,
        });
        try
        {
            show(game);
            game.Loop.Post(new InputEvent.PointerLeft());
            game.Wait(SettleSeconds);
        }
        catch (DriverException exception)
        {
            Log.Exception(exception);
        }

        if (file is not null)
        {
            game.Screenshot(file);
        }

        // What only developers and administrators see speaks their words, in whatever language the game is in.
        var faults = Inspector.FindLayoutFaults().Concat(Inspector.FindLegibilityFaults(passingDepth: Layers.Notices))
            .Concat(Inspector.FindCoveredCaptions()).Concat(Inspector.FindEmptyLists()).Concat(WordingLint.FindRawKeys(Inspector.Captions()))
            .Concat(!DeveloperScenes.AreShowing ? WordingLint.FindForeignWords(Inspector.Captions(), ManagerLanguages.instance.Language) : []);
        return [.. faults.Union(game.TakeErrors().Select(error => $"{error.Text} {error.StackTrace}".Trim()))];
    }
}
