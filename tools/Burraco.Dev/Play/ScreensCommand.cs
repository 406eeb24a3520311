using System.CommandLine;
using Burraco.Driver;

namespace Burraco.Dev.Play;

/// <summary><c>./dev screens DIR</c>: a picture of every screen in every language and width, and a line for each fault found.</summary>
internal sealed class ScreensCommand : IDevCommand
{
    public Command Build()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the screens whose path contains this.",
            DefaultValueFactory = _ => "",
        };
        var variant = new Option<string>("--variant") { Description = "Only one language and width." };
        variant.AcceptOnlyFromAmong([.. GalleryVariant.All.Select(each => each.Name)]);

        var command = new Command("screens", "Draws every screen and panel with sample data.") { folder, only, variant };
        command.SetAction(result =>
        {
            var faults = GalleryVariant.All
                .Where(each => each.Name == (result.GetValue(variant) ?? each.Name))
                .SelectMany(each => Gallery.Show(each, result.GetRequiredValue(folder), result.GetRequiredValue(only)))
                .Concat(Gallery.FindTemplatesWithoutSample())
                .ToList();
            faults.ForEach(Console.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
