using System.Net;
using System.Net.Sockets;

namespace Vandrel.Playtest;

/// <summary>A gift server on this machine, which answers every request with one gift.</summary>
public sealed class GiftServer : IDisposable
{
    private readonly HttpListener m_listener = new();

    public GiftServer(byte[] gift)
    {
        Address = $"http://127.0.0.1:{FreePort()}/gifts/";
        m_listener.Prefixes.Add(Address);
        m_listener.Start();
        _ = Task.Run(() => Serve(gift));
    }

    public string Address { get; }

    /// <summary>
    /// Passes on whether the game has the answer, after a pause: the game's clock is no measure of how long the answer
    /// takes to arrive.
    /// </summary>
    public static bool Answered(bool arrived)
    {
        if (!arrived)
            Thread.Sleep(2);
        return arrived;
    }

    public void Dispose() => m_listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve(byte[] gift)
    {
        try
        {
            while (m_listener.IsListening)
            {
                var context = await m_listener.GetContextAsync();
                await context.Response.OutputStream.WriteAsync(gift);
                context.Response.Close();
            }
        }
        catch (Exception closed) when (closed is HttpListenerException or ObjectDisposedException)
        {
            // The shot is over.
        }
    }
}
