/*
 * Shows messages one at a time in a banner that slides in from the top edge, rests and slides
 * back. Show starts a message through _Show, or queues it while the banner is busy. Update
 * advances stateTime and, through Enter, walks from STATE_OFF to STATE_ANIM_IN, STATE_IN,
 * STATE_ANIM_OFF and back to STATE_OFF, where a queued message is taken after a pause. OnGui draws
 * the current message at the height that Top works out from the same state and time. A routine
 * fetches the icon meanwhile, so the banner does not wait for it.
 */
namespace Burraco.Client;

/// <summary>An immediate-mode banner with a downloaded icon. Unlike the slide-in notice it shows every message in turn.</summary>
public sealed class ManagerNotify : Behaviour
{
    private const float SlideSeconds = 2;
    private const float ShownSeconds = 6;
    private const float PauseSeconds = 5;
    /// <summary>
    /// Counts the queue alone, not the message on screen: one that arrives while 20 wait is
    /// dropped.
    /// </summary>
    private const int MostWaiting = 20;
    private const float width = 640;
    private const float height = 100;
    private const float iconSize = 68;
    private const float Inset = 2 * Theme.Gap;

    public static ManagerNotify? instance;

    private static readonly TextStyle headerStyle = Theme.Heading with { Overflow = TextOverflow.Ellipsis, FromOutside = true };
    private static readonly TextStyle bodyStyle = Theme.Paragraph with { Size = TypeSize.Note, Align = Anchor.TopLeft };

    private readonly Queue<NotifyCache> cachedLines = [];
    private NotifyCache current = new("", "", null);
    private float stateTime;

    public enum NotifyState
    {
        STATE_OFF,
        STATE_ANIM_IN,
        STATE_IN,
        STATE_ANIM_OFF,
    }

    public NotifyState state { get; private set; }

    /// <summary>The last icon that arrived; it stays until another does.</summary>
    public Texture? icon { get; private set; }

    /// <summary>
    /// The banner's upper edge, from -100 (just out of sight) to 0. Sliding in, 0 seconds give 100
    /// * (0 / 2 - 1) = -100 and 1 second gives -50; sliding off, 1 second gives -100 * 1 / 2 = -50.
    /// </summary>
    private float Top => state switch
    {
        NotifyState.STATE_ANIM_IN => height * (stateTime / SlideSeconds - 1),
        NotifyState.STATE_ANIM_OFF => -height * stateTime / SlideSeconds,
        _ => 0,
    };

    /// <param name="tex">The address of the icon, or null.</param>
    public void Show(string header, string body, string? tex)
    {
        if (state == NotifyState.STATE_OFF)
        {
            _Show(new NotifyCache(header, body, tex));
        }
        else if (cachedLines.Count < MostWaiting)
        {
            cachedLines.Enqueue(new NotifyCache(header, body, tex));
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        // Resting with nothing to show, it only has to know that the pause after the last message is over.
        if (state == NotifyState.STATE_OFF && cachedLines.Count == 0)
        {
            stateTime = Math.Max(stateTime, PauseSeconds);
            return;
        }

        stateTime += Time.Delta;
        switch (state, stateTime)
        {
            case (NotifyState.STATE_ANIM_IN, > SlideSeconds): Enter(NotifyState.STATE_IN); break;
            case (NotifyState.STATE_IN, > ShownSeconds): Enter(NotifyState.STATE_ANIM_OFF); break;
            case (NotifyState.STATE_ANIM_OFF, > SlideSeconds): Enter(NotifyState.STATE_OFF); break;
            // The guard itself takes the message out of the queue, and it runs only once the state
            // and the pause have matched.
            case (NotifyState.STATE_OFF, > PauseSeconds) when cachedLines.TryDequeue(out var next): _Show(next); break;
        }
    }

    protected override void OnGui()
    {
        if (state == NotifyState.STATE_OFF)
        {
            return;
        }

        // Gui.Depth is static and outlives this call, so the old value is put back after drawing.
        var depth = Gui.Depth;
        Gui.Depth = Layers.Notices;
        Draw(new Rect((Screen.Width - width) / 2, Top, width, height));
        Gui.Depth = depth;
    }

    private void Draw(Rect banner)
    {
        const float TextLeft = iconSize + 2 * Inset;
        const float TextWidth = width - TextLeft - Inset;
        const float HeaderHeight = 32;

        Gui.Painter.Box(banner, Theme.Board);
        Gui.FittedPicture(new Rect(banner.X + Inset, banner.Y + Inset, iconSize, iconSize), icon ?? Pictures.Get("Icons/bell"));
        var header = new Rect(banner.X + TextLeft, banner.Y + Theme.Gap, TextWidth, HeaderHeight);
        Gui.Label(header, current.currentHeaderString, headerStyle);
        Gui.Label(Rect.FromEdges(header.X, header.Bottom, header.Right, banner.Bottom - Theme.Gap), current.currentBodyString, bodyStyle);
    }

    private void _Show(NotifyCache message)
    {
        // Must be set before the routine starts, since DownloadIcon compares its address with the
        // current message's.
        current = message;
        Enter(NotifyState.STATE_ANIM_IN);
        if (message.currentIconString is { } url)
        {
            StartRoutine(DownloadIcon(url));
        }
    }

    private IEnumerable<Wait> DownloadIcon(string url)
    {
        var request = PlatformTools.StartWebRequest(url);
        yield return request;
        if (CFriendList.DecodeDownload(request) is not { } picture)
        {
            Log.Warning($"Icon not found! {PlatformTools.WithoutQuery(url)}");
        }
        else if (current.currentIconString == url)
        {
            // Reached only if the current message still has this address, so a slow download
            // cannot put its picture on a later message with another icon.
            icon = picture;
        }
    }

    private void Enter(NotifyState next) => (state, stateTime) = (next, 0);

    /// <summary>One message of the banner.</summary>
    private sealed record NotifyCache(string currentHeaderString, string currentBodyString, string? currentIconString);
}
