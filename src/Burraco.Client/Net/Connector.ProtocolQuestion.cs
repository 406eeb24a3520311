using System.Globalization;

namespace Burraco.Client;

/// <summary>Lets the web host choose the transport, in place of the launch options.</summary>
public sealed partial class Connector
{
    private const int UnknownProtocol = 0;
    private const int AskingProtocol = -1;
    private const int MostProtocolQuestions = 3;
    private const float SecondsBetweenQuestions = 1;

    private float protocolTestDelay;
    private int protocolTestRetry;

    /// <summary>Asks once. With no usable answer the frame loop asks again, and in the end settles on UDP.</summary>
    public IEnumerable<Wait> CheckProtocolFunction(string version)
    {
        protocol = AskingProtocol;
        var form = new WebForm().AddField("type", "ANDROID").AddField("version", version);
        var request = PlatformTools.StartWebRequest($"{GetProtocol()}{WebHost}/Morvanta/protocol/protocol_get1.php", form);
        yield return request;

        protocol = UnknownProtocol;
        if (int.TryParse(request.Text, CultureInfo.InvariantCulture, out var answer) && answer is UdpProtocol or TcpProtocol)
        {
            OnStarted(answer);
        }
    }

    private void RetryProtocolQuestion()
    {
        if (protocolTestRetry >= MostProtocolQuestions)
        {
            OnStarted(UdpProtocol);
            return;
        }

        protocolTestDelay -= Time.Delta;
        if (protocolTestDelay <= 0)
        {
            protocolTestRetry++;
            protocolTestDelay = SecondsBetweenQuestions;
            StartRoutine(CheckProtocolFunction(typeof(Connector).Assembly.GetName().Version?.ToString() ?? ""));
        }
    }
}
