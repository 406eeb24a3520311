namespace Burraco.Client;

/// <summary>The bad-connection icon, which blinks in the top right corner for the first seconds of each cycle.</summary>
public sealed partial class Connector
{
    private const float BlinkCycleSeconds = 15;
    private const float BlinkingSeconds = 5;
    private const float AlertSideInches = 0.5f / 2.54f;

    /// <summary>Which icon blinks: 0 none, 1 the warning, 2 the error.</summary>
    public int m_iBlinkAlert;

    private float m_fBlinkTime;

    private static Texture badConnection_1 => Pictures.Get("Icons/error");

    private static Texture badConnection_2 => Pictures.Get("Icons/warning");

    protected override void OnGui()
    {
        if (m_iBlinkAlert == 0 || m_fBlinkTime >= BlinkingSeconds || int.IsEvenInteger((int)(2 * m_fBlinkTime)))
        {
            return;
        }

        var side = AlertSideInches * COptions.GetDPI();
        Gui.Color = Color.White.WithAlpha(0.5f);
        Gui.Picture(new Rect(Screen.Width - side, 0, side, side), m_iBlinkAlert == 1 ? badConnection_2 : badConnection_1);
        Gui.Color = Color.White;
    }

    /// <summary>A cycle begins when the icon appears.</summary>
    private void AdvanceBlink() => m_fBlinkTime = m_iBlinkAlert == 0 ? 0 : (m_fBlinkTime + Time.Delta) % BlinkCycleSeconds;
}
