/*
 * Builds the downloader's dialog and turns the current stage into what the player sees.
 * UpdateStages calls UpdateLabel on each stage change, before the new stage's work starts, while
 * EnterStage moves the bar as the files go by.
 */
namespace Burraco.Client;

public sealed partial class PanelDownloader
{
    private readonly Label myLabel;
    private readonly ProgressBar myBar;
    private readonly Widget failure;

    [Template(Template)]
    private PanelDownloader() => AttachTo(new Dialog
    {
        Body =
        [
            myLabel = new Label(Caption.Updating, Theme.DialogQuestion) { MinHeight = 64 },
            myBar = new ProgressBar(Theme.Pill, Theme.GoldPill) { Height = 2 * Theme.Gap, Margin = new Insets(Bottom: 2 * Theme.Gap) },
            failure = new Row
            {
                Active = false,
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Button(eStrings.CLOSE, Theme.PaperButton, Dismiss) { Stretch = Axes.X, Shortcut = Key.Escape },
                    new Button(Caption.Retry, Theme.MainButton, Retry) { Stretch = Axes.X, Shortcut = Key.Enter },
                ],
            },
        ],
    });

    private void UpdateBarProgress(float fraction) => myBar.Value = fraction;

    private void UpdateLabel()
    {
        // The bar and the Close and Retry buttons take turns: the buttons show only in WAIT, and a
        // retry leaves that stage, which brings the bar back.
        failure.Active = stageCurr == STAGE.WAIT;
        myBar.Active = !failure.Active;
        // Without verbose, each stage but WAIT falls through to the last arm, so the caption stays
        // the same for the whole download.
        myLabel.Say(stageCurr switch
        {
            STAGE.WAIT => Caption.UpdateFailed,
            STAGE.DATA_FILE_GET when verbose => "Carica progetto...",
            STAGE.DATA_FILE_DOWNLOAD_OKAY when verbose => "Progetto caricato...",
            STAGE.FILE_GET when verbose => "Carica file...",
            STAGE.FILE_GET_NEXT when verbose => "File completato...",
            STAGE.FILE_WAIT_ERROR when verbose => "Test file...",
            STAGE.FILE_OKAY when verbose => "Caricamento completato",
            _ => Caption.Updating,
        });
    }
}
