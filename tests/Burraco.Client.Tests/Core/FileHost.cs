using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Burraco.Client.Tests;

/// <summary>A real web server on loopback that serves texts by path, and 404 for any other.</summary>
internal sealed class FileHost : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FileHost()
    {
        listener.Start();
        Address = listener.LocalEndpoint.ToString()!;
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>host:port</summary>
    public string Address { get; }

    /// <summary>By their path under the data folder.</summary>
    public ConcurrentDictionary<string, string> Files { get; } = [];

    /// <summary>The same for files that are not text.</summary>
    public ConcurrentDictionary<string, byte[]> Binaries { get; } = [];

    public string UrlOf(string file) => $"http://{Address}/Morvanta/data/{file}";

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The test is over, and has closed one end or the other.
        }
    }

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        var target = reader.ReadLine()?.Split(' ', '?')[1] ?? "";
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        var path = Uri.UnescapeDataString(target).Replace("/Morvanta/data/", "");
        var found = Binaries.TryGetValue(path, out var body) | Files.TryGetValue(path, out var text);
        body ??= Encoding.UTF8.GetBytes(text ?? "");
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}
