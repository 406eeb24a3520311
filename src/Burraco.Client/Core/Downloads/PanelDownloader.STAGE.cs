namespace Burraco.Client;

public sealed partial class PanelDownloader
{
    /// <summary>Where the download stands. The "data file" is the list; a "file" is one that it names.</summary>
    public enum STAGE
    {
        NULL,

        /// <summary>The list could not be had: the player retries or closes.</summary>
        WAIT,
        DATA_FILE_GET,
        DATA_FILE_DOWNLOAD_OKAY,
        FILE_GET,
        FILE_GET_NEXT,
        FILE_WAIT_ERROR,
        FILE_OKAY,
        FINISHED,
    }
}
