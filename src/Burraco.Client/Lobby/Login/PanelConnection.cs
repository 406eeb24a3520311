/*
 * Shows a spinner and a line with moving dots for as long as Menu has a login under way. Menu
 * opens and closes it from its own update and sets pMenu; the cancel button closes it and hands
 * over to Menu.ConnectPanel_Cancel.
 */
namespace Burraco.Client;

/// <summary>Covers the login screen while a login is under way, and lets the player give it up.</summary>
public sealed class PanelConnection : WgPanelManagerUI
{
    public const string Path = "Panels/PanelConnection";

    private const float SecondsPerDot = 0.3f;
    private const int MostDots = 3;

    public Menu? pMenu;

    private readonly Label desc = new("", Theme.DialogText with { Size = TypeSize.Subtitle, Weight = FontWeight.Bold });
    private float fT;
    private int nDots = 1;

    [Template(Path)]
    private PanelConnection() => AttachTo(new Dialog(width: 440)
    {
        Body = [new Spinner(72) { Margin = Theme.Gap }, desc],
        Buttons = [new Button(eStrings.CANCEL, Theme.PaperButton, CancelConnection) { Shortcut = Key.Escape }],
    });

    private string dots => new('.', nDots);

    public void ClosePanel() => WgPanelManager.ClosePanel(Node);

    protected override void OnShow() => Describe();

    protected override void OnUpdate()
    {
        fT += Time.Delta;
        // The count runs 1, 2, 3 and back to 1, as 3 % 3 + 1 is 1, so the dots never vanish.
        if (fT >= SecondsPerDot)
        {
            (fT, nDots) = (0, nDots % MostDots + 1);
        }

        Describe();
    }

    private void Describe()
    {
        // Menu sets pMenu only after the show call returns, so it may still be null here.
        var trouble = pMenu?.m_szConnectingErrorString is { Length: > 0 } error ? $"\n{error}" : "";
        desc.Text = ManagerLanguages.L(eStrings.CONNECTING) + dots + trouble;
    }

    private void CancelConnection()
    {
        ClosePanel();
        pMenu?.ConnectPanel_Cancel();
    }
}
