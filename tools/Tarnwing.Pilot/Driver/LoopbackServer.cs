/*
 * Serves HTTP on a loopback port, with one background thread accepting clients and another for
 * each connection. A connection carries one request: it is parsed and queued in Requests, then the
 * answer delegate picks the reply, whose Ending decides how the body is sent. The delegate runs on
 * connection threads, so calls to it may overlap.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnwing.Piloting;

/// <summary>A local HTTP server that notes each request, and answers as well or as badly as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ManualResetEventSlim closed = new();
    private readonly Func<string, Reply> answer;

    /// <param name="answer">Gets the path with its query.</param>
    public LoopbackServer(Func<string, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        // Read after Start, since port 0 is replaced by a real one only on binding.
        Url = $"http://{listener.LocalEndpoint}";
        InBackground(Accept);
    }

    public enum Ending
    {
        Whole,
        CutInHalf,
        StallsHalfway,
        Endless,
    }

    public string Url { get; }

    public ConcurrentQueue<(string Path, Dictionary<string, string> Headers)> Requests { get; } = [];

    public void Dispose()
    {
        // Lets go of the connections stalled halfway; disposing the listener then makes the
        // blocked accept throw, which ends its thread.
        closed.Set();
        listener.Dispose();
    }

    // Threads of their own, because tests that run side by side can starve the pool.
    private static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or SocketException or InvalidOperationException)
        {
            // The game hung up, or the server was closed.
        }
    })
    { IsBackground = true }.Start();

    private void Accept()
    {
        while (true)
        {
            var client = listener.AcceptTcpClient();
            InBackground(() => Serve(client));
        }
    }

    private void Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var reader = new StreamReader(stream);
        if (reader.ReadLine()?.Split(' ') is not [_, var path, _])
            return;

        var headers = new Dictionary<string, string>();
        // The blank line after the headers splits into one part and ends the loop. A repeated name
        // keeps its last value.
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        // Queued before answering, so a client that has its reply finds its request noted.
        Requests.Enqueue((path, headers));

        var (body, ending, status) = answer(path);
        // The full length is declared even when half is sent: of 10 bytes, CutInHalf promises 10,
        // sends 5 and closes.
        var length = ending == Ending.Endless ? "" : $"Content-Length: {body.Length}\r\n";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n{length}\r\n"));
        stream.Write(body, 0, ending == Ending.Whole ? body.Length : body.Length / 2);
        while (ending == Ending.Endless)
            stream.Write(new byte[1 << 16]);
        if (ending == Ending.StallsHalfway)
            closed.Wait();
    }

    public sealed record Reply(byte[] Body, Ending Ending = Ending.Whole, int Status = 200)
    {
        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
