/*
 * Runs the download as a small state machine that FixedUpdate drives. Code asks for a stage by
 * setting stageNext; the next step of UpdateStages makes it current and EnterStage does its work
 * once. The list comes first, then FILE_GET and FILE_GET_NEXT alternate over dataFiles until the
 * index passes the end, and the panel closes. Requests run as routines that set stageNext when
 * they end, so the machine idles in its stage until then. A failed list waits for the player,
 * whereas a failed file is retried after a pause and finally skipped.
 */
namespace Burraco.Client;

/// <summary>Mirrors the data set that the host lists into the data folder, showing its progress, and closes itself when done.</summary>
public sealed partial class PanelDownloader : WgPanelManagerUI
{
    public const string Template = "Panels/PanelDownloader";

    private const string projectName = "burraco";
    private const float timerErrorMaxTime = 1;
    /// <summary>
    /// Counts the first try too: failures one to five lead to another try, and the sixth moves on
    /// to the next file.
    /// </summary>
    private const int MostAttempts = 6;

    /// <summary>A file already on the device takes two stage steps; this many keep a long list from crawling.</summary>
    private const int StagesPerFixedStep = 40;

    public readonly stats currStats = new();
    public string baseUrl = $"{Connector.pNet.GetProtocolHost()}/Morvanta/data/";

    /// <summary>Deletes the local files that the list does not name with their size.</summary>
    public bool deleteOldLocalFiles;

    /// <summary>Skips the files that are already here with the right size.</summary>
    public bool checkLocalFiles;

    /// <summary>Refuses a download whose size is not the listed one.</summary>
    public bool checkSize = true;
    public bool verbose;

    /// <summary>
    /// Replaced by ProcessData each time a list arrives; fileIdx points into it.
    /// </summary>
    private List<DataFile> dataFiles = [];
    private STAGE stageCurr = STAGE.NULL;
    private STAGE stageNext = STAGE.DATA_FILE_GET;
    private int fileIdx;
    private int fileErrorCount;
    private float timerError;

    public string ShowStats() =>
        $"downloaded {currStats.downloaded} cached {currStats.cached} deleted {currStats.deleted} deleted_error {currStats.deleted_error}"
        + $" errors {currStats.errors} check {currStats.check_len} check_fast {currStats.check_len_fast} time {currStats.timer}";

    /// <summary>
    /// The sizes must be known before the list arrives, since DeleteUnlistedFiles goes through them
    /// and LocalSize looks there first.
    /// </summary>
    protected override void Start() => CachedFileListGet();

    protected override void FixedUpdate()
    {
        for (var step = 0; step < StagesPerFixedStep; step++)
        {
            // Each step gets its share of the time, so that the 40 steps together add one
            // FixedDelta to the timers.
            UpdateStages(Time.FixedDelta / StagesPerFixedStep);
        }
    }

    private void UpdateStages(float dt)
    {
        currStats.timer += dt;
        // Only a change of stage is acted on. Asking for the current stage again does nothing, so
        // a repeated try has to pass through another stage, as FILE_WAIT_ERROR does for FILE_GET.
        if (stageNext != stageCurr)
        {
            stageCurr = stageNext;
            UpdateLabel();
            EnterStage();
        }
        else if (stageCurr == STAGE.FILE_WAIT_ERROR && (timerError += dt) > timerErrorMaxTime)
        {
            stageNext = STAGE.FILE_GET;
        }
    }

    private void EnterStage()
    {
        switch (stageCurr)
        {
            case STAGE.DATA_FILE_GET:
                StartRoutine(DownloadDataFile($"{projectName}.dat", ProcessData));
                break;
            case STAGE.DATA_FILE_DOWNLOAD_OKAY:
                Logme("Dat file downloaded ok");
                UpdateBarProgress(0);
                GoToFile(0);
                break;
            case STAGE.FILE_GET when fileIdx < dataFiles.Count:
                UpdateBarProgress((float)fileIdx / dataFiles.Count);
                StartRoutine(DownloadDataFile(dataFiles[fileIdx]));
                break;
            // Reached when the index is past the last file, and at once for an empty list, which
            // the guard above also keeps from a division by zero.
            case STAGE.FILE_GET:
                UpdateBarProgress(1);
                stageNext = STAGE.FILE_OKAY;
                break;
            case STAGE.FILE_GET_NEXT:
                DownloadNextFile();
                break;
            case STAGE.FILE_WAIT_ERROR:
                timerError = 0;
                break;
            case STAGE.FILE_OKAY:
                Log.Info(ShowStats());
                // Set before closing, so that steps still to come in this FixedUpdate enter
                // FINISHED, which does nothing, and do not close the panel again.
                stageNext = STAGE.FINISHED;
                Dismiss();
                break;
        }
    }

    private void DownloadNextFile() => GoToFile(fileIdx + 1);

    private void GoToFile(int index)
    {
        (fileIdx, stageNext) = (index, STAGE.FILE_GET);
        // Each file starts with its full number of attempts. A retry of the same file does not
        // come through here, so its count goes on.
        ErrorCountReset();
    }

    private void Retry() => stageNext = STAGE.DATA_FILE_GET;

    private void Dismiss() => WgPanelManager.ClosePanel(Node);

    /// <summary>Fetches the list. The callback answers whether it could be used.</summary>
    private IEnumerable<Wait> DownloadDataFile(string file, Func<string, bool> callback)
    {
        yield return Connector.pNet.RequireServer();
        var request = Request(file);
        yield return request;
        // The callback runs only on a successful answer. Either failure, of the request or of the
        // text, leads to WAIT.
        stageNext = Arrived(request) && callback(request.Text) ? STAGE.DATA_FILE_DOWNLOAD_OKAY : STAGE.WAIT;
    }

    private IEnumerable<Wait> DownloadDataFile(DataFile file)
    {
        // With checkLocalFiles off, the device is not looked at, and the two check counters stay
        // at zero.
        if (checkLocalFiles && IsOnDevice(file))
        {
            currStats.cached++;
            stageNext = STAGE.FILE_GET_NEXT;
            yield break;
        }

        var request = Request(file.Path);
        yield return request;
        // A wrong size or a failed write counts as an error just like a failed request, and the
        // file is fetched again.
        if (Arrived(request) && ProcessFile(file, request.Bytes))
        {
            Logme($"File downloaded ok {file.Path}");
            currStats.downloaded++;
            stageNext = STAGE.FILE_GET_NEXT;
        }
        else
        {
            ErrorCountAdd();
        }
    }

    private void ErrorCountReset() => fileErrorCount = 0;

    private void ErrorCountAdd()
    {
        currStats.errors++;
        fileErrorCount++;
        Logme($"Error Count {fileErrorCount}");
        stageNext = fileErrorCount < MostAttempts ? STAGE.FILE_WAIT_ERROR : STAGE.FILE_GET_NEXT;
    }

    /// <summary>The time stamp keeps any cache on the way from answering.</summary>
    private WebRequest Request(string path)
    {
        // The parts are escaped one by one so that the slashes survive: "burraco/a b.png" becomes
        // "burraco/a%20b.png".
        var url = $"{baseUrl}{string.Join(slash, path.Split(slash).Select(Uri.EscapeDataString))}?timestamp={App.Now.Ticks}";
        Logme($"Accessing url {url}");
        return PlatformTools.StartWebRequest(url);
    }

    private static bool Arrived(WebRequest request)
    {
        if (!request.Succeeded)
        {
            LogWarning($"{request.Url}: {(request.IsHttpError ? "HTTP Error" : "Error")}: {request.Error}");
        }

        return request.Succeeded;
    }

    private static void LogWarning(string text) => Log.Warning(text);

    private void Logme(string text)
    {
        if (verbose)
        {
            Log.Info(text);
        }
    }
}
