using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.CAudioManager;

namespace Burraco.Client.Tests;

/// <summary>The sounds and their switch.</summary>
public sealed class SoundTests
{
    [Fact]
    public void EverySoundHasAClipAndEveryClipIsPlayed()
    {
        using var game = GameDriver.Start();
        game.Sounds.Clear();

        Array.ForEach(Enum.GetValues<eSound>(), sound => instance.DoSound(sound));
        foreach (var play in typeof(CAudioManager).GetMethods().Where(method => method.Name.StartsWith("Play") && method.GetParameters().Length == 0))
        {
            play.Invoke(instance, null);
        }

        // The albums play theirs on a source of their own.
        Array.ForEach(Enum.GetValues<ManagerAlbums.AlbumSound>(), sound => ManagerAlbums.instance.PlayClip(sound));

        // The season's prize slot plays its own clips, its roll and then its win.
        game.WaitFor<Menu>();
        DazivazORO.EventSlotPrize(0);
        game.WaitUntil(() => Scenes.Find<Slot>()!.state == Slot.State.WAIT_END);

        var shipped = Directory.GetFiles(Path.Combine(game.Folders.Assets, "Sounds"))
            .Select(file => $"Sounds/{Path.GetFileNameWithoutExtension(file)}")
            .Where(clip => !clip.StartsWith("Sounds/Song"))

            // The slot machine plays its own two on a source of its own, which its panel's tests hear.
            .Where(clip => !clip.StartsWith("Sounds/Slot"));
        Assert.Equal(shipped.Order(), game.Sounds.Distinct().Order());
        Assert.All(game.Sounds, clip => Assert.InRange(App.Audio.Load(clip).Length, 0.05, 5));
    }

    [Fact]
    public void MutingStartsNothingButTheTickStillStops()
    {
        using var game = GameDriver.Start();
        game.Sounds.Clear();

        instance.DoSound(eSound.SOUND_CONFIRM, source: 3);
        instance.PlayTickSound();
        instance.SetAudioEnabled(false);
        instance.PlayTickSound();
        instance.PlayCardSound();
        instance.StopTickSound();
        game.Wait(0.1);

        Assert.Equal(["Sounds/Tick"], game.Sounds);
        Assert.True(App.Audio.IsSilent);
    }
}
