namespace Burraco.Client;

/// <summary>The winner's cup, large in the middle of the screen under his report: as high as <see cref="scale"/> of the screen.</summary>
public sealed class CupScript : Behaviour
{
    public float scale = 1;

    private Picture? picture;

    /// <summary>Puts the cup on the screen, under the immediate-mode pop-ups, at half the screen's height.</summary>
    public static CupScript Show()
    {
        var cup = new CupScript { scale = 0.5f };
        var picture = new Picture(Pictures.Get("Cups/gold")) { Name = "WinnerCup", IgnoresInput = true };
        Scenes.Root.Add(new Panel("TournamentCup") { Depth = Layers.Immediate - 1, IgnoresInput = true, Behaviours = [cup], Children = [picture] });
        cup.picture = picture;
        cup.Place();
        return cup;
    }

    protected override void Update() => Place();

    private void Place()
    {
        if (picture is not null)
        {
            (picture.Position, picture.Size) = (Vector2.Zero, new Vector2(scale * Screen.Height));
        }
    }
}
