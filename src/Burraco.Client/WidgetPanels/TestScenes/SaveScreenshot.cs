namespace Burraco.Client;

/// <summary>
/// Saves the screen with a transparent background: it paints each frame twice, over black and over white, and works out from the
/// difference how opaque each pixel is. The frames go as PNG files, numbered from 0, into a new folder in the data folder.
/// </summary>
public sealed class SaveScreenshot : Behaviour
{
    private const float ButtonWidth = 240;
    private const int MostFrames = 240;

    public string folderBaseName = "Screenshots";
    public int frameRate = 24;
    public int framesToCapture = 1;
    public bool bStartCapture;
    public string folderName = "";
    public bool done;
    public int screenWidth;
    public int screenHeight;

    private int count;
    private Routine? capturing;

    [Scene(DeveloperScenes.Screenshot)]
    private SaveScreenshot() => AttachTo(new Node(DeveloperScenes.Screenshot) { Behaviours = [new DeveloperSceneBack()] });

    /// <summary>The files written so far.</summary>
    public List<string> Saved { get; } = [];

    /// <summary>
    /// The picture whose pixels, laid over any background, give those painted over black and over white: the alpha is
    /// black - white + 1 (on the red channel) and the colour black's divided by that alpha, or nothing where it is 0.
    /// </summary>
    public static ScreenCapture Transparent(ScreenCapture black, ScreenCapture white)
    {
        var (over, under) = (black.Rgba, white.Rgba);
        var pixels = new byte[over.Length];
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = Math.Clamp(over[at] - under[at] + 255, 0, 255);
            for (var channel = 0; channel < 3 && alpha > 0; channel++)
            {
                pixels[at + channel] = (byte)Math.Min(255, over[at + channel] * 255 / alpha);
            }

            pixels[at + 3] = (byte)alpha;
        }

        return new ScreenCapture(black.Width, black.Height, pixels);
    }

    /// <summary>The first of "Screenshots", "Screenshots1", "Screenshots2" and so on that does not exist yet, made.</summary>
    public string CreateFolder()
    {
        var name = folderBaseName;
        for (var next = 1; Directory.Exists(Path.Combine(App.Folders.Data, name)); next++)
        {
            name = $"{folderBaseName}{next}";
        }

        folderName = Path.Combine(App.Folders.Data, name);
        Directory.CreateDirectory(folderName);
        return folderName;
    }

    protected override void Update()
    {
        if (bStartCapture && !done && capturing is null)
        {
            (screenWidth, screenHeight) = (Screen.Width, Screen.Height);
            capturing = StartRoutine(Capture());
        }
    }

    protected override void OnGui()
    {
        var card = Rect.Around(Screen.Rect.Center, new Vector2(Screen.Width / 2, Screen.Height / 3));
        Gui.Box(card, done ? $"Saved in {folderName}" : "A panel to capture");
        if (!bStartCapture && Gui.Button(new Rect(Theme.Gap, Theme.Gap, ButtonWidth, Theme.TargetHeight), "Capture", Theme.SmallButton))
        {
            bStartCapture = true;
        }
    }

    private IEnumerable<Wait> Capture()
    {
        CreateFolder();
        while (count < Math.Min(framesToCapture, MostFrames))
        {
            // The frame before has been drawn in full by now.
            yield return Wait.NextFrame;
            var picture = Transparent(Screen.Capture(Color.Black), Screen.Capture(Color.White));
            var file = Path.Combine(folderName, $"{count}.png");
            try
            {
                AtomicFile.WriteAllBytes(file, picture.EncodePng());
                Saved.Add(file);
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                Log.Warning($"Cannot save {file}: {exception.Message}");
            }

            count++;
            Log.Info($"Rendered frame {count}");
        }

        done = true;
        Log.Info($"Complete! {count} videoframes rendered. File names are 0 indexed)");
    }
}
