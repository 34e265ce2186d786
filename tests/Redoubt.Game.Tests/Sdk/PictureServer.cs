/*
 * Serves a table of byte arrays over HTTP on a loopback port that the system picks, one connection
 * at a time, from a task that the constructor starts. A path that is absent or has an empty body
 * gets a 404.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Redoubt.Game.Tests.Sdk;

/// <summary>An HTTP server on loopback that answers from a table of files.</summary>
internal sealed class PictureServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public PictureServer(Dictionary<string, byte[]> files)
    {
        // Must come first: the port is known, and connections can be accepted, only once the
        // listener has started.
        _listener.Start();
        _ = Task.Run(() => Serve(files));
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public void Dispose() => _listener.Dispose();

    // Ends when the listener is closed under it.
    private async Task Serve(Dictionary<string, byte[]> files)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            var path = (await request.ReadLineAsync())!.Split(' ')[1];
            while (await request.ReadLineAsync() is not (null or "")) { }

            var body = files.GetValueOrDefault(path, []);
            var head =
                $"HTTP/1.1 {(body.Length > 0 ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\n\r\n";
            // This overload hands back a socket error instead of throwing, so a client that hangs
            // up early does not end the loop.
            client.Client.Send([.. Encoding.ASCII.GetBytes(head), .. body], SocketFlags.None, out _);
        }
    }
}
