/*
 * Checks how command line and settings file become one DesktopOptions, and which message a bad
 * value gives. Most tests go through Parse, which writes the settings into a temporary data folder
 * and reads them together with the arguments. The quick reader is held against the full parser,
 * and the last test starts the built program itself to see how a failed start ends.
 */
using Burraco.Client;
using Burraco.Driver;

namespace Burraco.Desktop.Tests;

/// <summary>Where options come from, and how the game refuses to start.</summary>
public sealed class OptionTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("burraco-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TheCommandLineHoldsOverTheSettingsFile()
    {
        // Comments, empty lines and spaces around the equals sign are passed over. The size is
        // given in both places, and the command line's must come out.
        var options = Parse("# mine\n\nserver = example.org:81\ntransport=tcp\nphone = true\nsize = 800x600", "--size", "1024x768");

        Assert.Equal(("example.org:81", TransportKind.Tcp), (options.Launch.Server, options.Launch.Transport));
        Assert.Equal((true, new WindowSize(1024, 768)), (options.IsPhone, options.Size));
        Assert.Equal((false, false), (options.UsesLocalServer, options.UsesKeyring));
    }

    [Fact]
    public void TheOlderSocialScreensAreOnlyForTheCommandLine()
    {
        // Being a phone does not turn these screens on. Naming them in the settings file is
        // refused, as ABadSettingIsNamed shows.
        Assert.False(Parse("phone = true").Launch.OlderSocialScreens);
        Assert.True(Parse("phone = true", "--older-social-screens").Launch.OlderSocialScreens);
    }

    [Fact]
    public void WithoutAServerTheLocalOneIsUsed()
    {
        // Without a server the address is made from this machine and the web port. Naming a
        // server, as in the first test, turns the local one off.
        var options = Parse("", "--web-port", "9000");

        Assert.Equal((true, "127.0.0.1:9000"), (options.UsesLocalServer, options.Launch.Server));
    }

    [Fact]
    public void TheTestServerComesFromTheSettingsOrIsThisMachine()
    {
        Assert.Equal("127.0.0.1:14090", Parse("").Launch.TestServer);
        Assert.Equal("test.example.org:7000", Parse("test-server = test.example.org:7000").Launch.TestServer);
    }

    [Fact]
    public void AValueThatStartsWithAnAtIsTheValueItselfAndNoFileToRead()
    {
        // The file exists and holds a valid option, so if the value were taken as a file to read,
        // the token would not come back as it was written.
        var elsewhere = Path.Combine(root, "more.rsp");
        File.WriteAllText(elsewhere, "--phone");

        Assert.Equal(("@guests", "@" + elsewhere), (Parse("guest-marker = @guests").Launch.GuestMarker,
            Parse($"direct-login-token = @{elsewhere}").Launch.DirectLoginToken));
    }

    /// <summary>
    /// The slash at the end is dropped.
    /// </summary>
    [Fact]
    public void TheSupportSiteIsABaseAddress() =>
        Assert.Equal("https://example.org/help", Parse("support-site = https://example.org/help/").Launch.SupportSite);

    /// <summary>
    /// The second text must be part of the message. Known options are named as on the command line
    /// even when the value came from the settings, an unknown one is reported with the file's name,
    /// and options that only the command line may give are refused whatever their value. A
    /// transport must be given by name, so 1 is refused.
    /// </summary>
    [Theory]
    [InlineData("colour = red", "settings.conf")]
    [InlineData("data-dir = elsewhere", "data-dir")]
    [InlineData("server = example.org/path", "--server")]
    [InlineData("transport = 1", "--transport")]
    [InlineData("size = 10x10", "--size")]
    [InlineData("size = large", "--size")]
    [InlineData("tcp-port = 70000", "--tcp-port")]
    [InlineData("size = 9000x600", "--size takes WxH from 640x360 to 8192x8192, not '9000x600'")]
    [InlineData("login-port = 0", "--login-port takes a port from 1 to 65535, not '0'")]
    [InlineData("support-site = file:///etc", "--support-site")]
    [InlineData("support-site = https://example.org/?a=b", "--support-site")]
    [InlineData("renderer", "--renderer")]
    [InlineData("test-server = evil.example/x?y", "--test-server")]
    [InlineData("dev-scene = InputTest", "dev-scene belongs on the command line only")]
    [InlineData("older-social-screens = true", "older-social-screens belongs on the command line only")]
    public void ABadSettingIsNamed(string settings, string named) =>
        Assert.Contains(named, Assert.Throws<StartupException>(() => Parse(settings)).Message);

    /// <summary>Ordinary starts skip the full parser, which must then have read them the same; anything unusual goes to it.</summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "--renderer cpu")]
    [InlineData(true, "--data-dir=/games/burraco --phone --size 800x600")]
    [InlineData(true, "--phone false --server example.org:81 --transport tcp")]
    [InlineData(true, "--size 1024x768 --phone True")]
    [InlineData(true, "--direct-login-token a=b --guest-marker x:y")]
    [InlineData(true, "--dev-scene InputTest --renderer cpu")]
    [InlineData(true, "--older-social-screens --phone")]
    [InlineData(false, "--help")]
    [InlineData(false, "--data-dir /h")]
    [InlineData(false, "--server")]
    [InlineData(false, "--server a --server b")]
    [InlineData(false, "--phone maybe")]
    [InlineData(false, "--server:example.org")]
    [InlineData(false, "--size=-1x5")]
    [InlineData(false, "@more.rsp")]
    [InlineData(false, "--colour red")]
    [InlineData(false, "renderer")]
    public void TheQuickReaderTakesOnlyWhatTheFullParserReadsAlike(bool isQuick, string line)
    {
        // An empty line gives no arguments at all, which the quick reader must take.
        string[] arguments = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // Null is no error: it leaves the line to the full parser, which then reads or refuses it.
        var quick = QuickOptionReader.TryRead(OptionParser.Known, arguments);

        Assert.Equal(isQuick, quick is not null);
        if (quick is not null)
        {
            // Compares the whole result by value, so an option that the two readers treat
            // differently shows up here.
            Assert.Equal(OptionParser.CreateFull().Parse(arguments, "", printsHelp: false), quick);
        }
    }

    /// <summary>
    /// A null refusal marks a name that must be taken. Names must match exactly, so another case or
    /// a path in front is refused, and the message lists the names that exist.
    /// </summary>
    [Theory]
    [InlineData("InputTest", null)]
    [InlineData("SceneWidgets", null)]
    [InlineData("SceneMenu", "--dev-scene takes one of SceneWidgets, InputTest")]
    [InlineData("inputtest", "--dev-scene takes one of")]
    [InlineData("../InputTest", "--dev-scene takes one of")]
    public void ADeveloperSceneComesFromTheFixedListAlone(string name, string? refusal)
    {
        if (refusal is null)
        {
            Assert.Equal(name, Parse("", "--dev-scene", name).Launch.DevScene);
        }
        else
        {
            Assert.Contains(refusal, Assert.Throws<StartupException>(() => Parse("", "--dev-scene", name)).Message);
        }

        Assert.Null(Parse("").Launch.DevScene);
    }

    /// <summary>
    /// An unknown option fails while parsing. The data folder cannot be made because /dev/null is a
    /// file and no folder. The last argument is valid, so that start gets as far as the missing
    /// display.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--data-dir=/dev/null/burraco", "cannot write to /dev/null/burraco")]
    [InlineData("--phone", "no display")]
    public void AFailureToStartIsOneLine(string argument, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        string[] unset = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME"];
        // A null value takes the variable away from the started program. HOME points to the
        // temporary folder, so the user's own files stay out of the test.
        var environment = unset.ToDictionary(name => name, string? (_) => null);
        environment["HOME"] = root;

        using var game = new ChildProcess(BuiltPrograms.Game, [argument], environment);

        Assert.Equal(1, game.WaitForExit());
        // Exactly one line may appear on the error output, so a stack trace would fail the test.
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>
    /// Writes the settings file before parsing, at the place where the parser looks for it under
    /// the same data folder. Each call overwrites the file, so a test can call it several times
    /// with different settings.
    /// </summary>
    private DesktopOptions Parse(string settings, params string[] arguments)
    {
        var folders = SystemFolders.Locate(root).Create();
        File.WriteAllText(Path.Combine(folders.Config, SettingsFile.Name), settings);
        return new OptionParser().Parse(["--data-dir", root, .. arguments])!;
    }
}
