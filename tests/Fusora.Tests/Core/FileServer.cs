/*
 * Answers HTTP requests from a dictionary of files, on one background thread that takes one
 * connection at a time. Tests publish with Put and read Requests from their own thread, which is
 * why both collections are concurrent. Disposing stops the listener, and that ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fusora.Tests.Core;

/// <summary>Serves files over real HTTP on loopback. Any other path gets a 404 with a body.</summary>
public sealed class FileServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers of parallel tests do not collide.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FileServer()
    {
        listener.Start();
        // The listener must be started first, or the first accept would throw and end the loop.
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>The paths that were asked for, without their queries.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Publishes a file and returns its url.</summary>
    public string Put(string path, byte[] content)
    {
        Files[path] = content;
        return Address + path;
    }

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The game cancelled the request.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // Accepting on a stopped listener throws one of these, which is how the loop ends.
                return;
            }
        }
    }

    void Answer(Stream stream)
    {
        var reader = new StreamReader(stream);
        // "GET /one?v=2 HTTP/1.1" splits into GET, /one, v=2 and HTTP/1.1, so the second part is
        // the path without its query.
        if (reader.ReadLine()?.Split(' ', '?') is not [_, var path, ..])
            return;
        // Reads the headers up to the empty line that closes them.
        while (reader.ReadLine() is { Length: > 0 })
            continue;

        // Recorded before the lookup, so a request that gets a 404 counts too.
        Requests.Enqueue(path);
        var (status, body) = Files.TryGetValue(path, out var file) ? (200, file) : (404, "Not here"u8.ToArray());
        stream.Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body);
    }
}
