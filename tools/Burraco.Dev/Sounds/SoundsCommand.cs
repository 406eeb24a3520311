/*
 * Renders the clips of SoundBook and writes each as a WAV file under its own name, by default into
 * the checkout's sound assets, replacing a file already there.
 */
using System.CommandLine;
using Burraco.Sounds;

namespace Burraco.Dev.Sounds;

/// <summary><c>./dev sounds [DIR]</c>: synthesises every sound clip and prints the files written.</summary>
internal sealed class SoundsCommand : IDevCommand
{
    public Command Build()
    {
        var folder = new Argument<DirectoryInfo>("dir")
        {
            Description = "Where the WAV files go.",
            DefaultValueFactory = _ => new DirectoryInfo(Checkout.PathOf("assets", "Sounds")),
        };

        var command = new Command("sounds", "Synthesises the sound clips again, after a recipe has changed.") { folder };
        command.SetAction(result =>
        {
            var target = result.GetRequiredValue(folder);
            // Does nothing when the folder exists, but must come first, as WriteAllBytes does not
            // create a missing folder.
            target.Create();
            foreach (var (name, wav) in SoundBook.Render())
            {
                var path = Path.Combine(target.FullName, $"{name}.wav");
                File.WriteAllBytes(path, wav);
                Console.WriteLine(path);
            }
        });
        return command;
    }
}
