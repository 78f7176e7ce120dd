using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vandrel.Tests;

/// <summary>A real HTTP server on this machine. The answer is given the path that was asked for; null is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Func<string, byte[]?> answer)
    {
        m_listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Address => $"http://{m_listener.LocalEndpoint}/";

    /// <summary>Runs frames no faster than a request can travel, until a condition holds.</summary>
    public static void Await(HeadlessHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < 5000 && !condition(); frame++)
        {
            host.RunFrame();
            Thread.Sleep(2);
        }
        Assert.True(condition());
    }

    public void Dispose() => m_listener.Dispose();

    private async Task Serve(Func<string, byte[]?> answer)
    {
        while (true)
        {
            using var client = await m_listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            var path = (await request.ReadLineAsync())!.Split(' ')[1];
            while (await request.ReadLineAsync() is [_, ..]) { }

            var body = answer(path);
            var status = body is null ? "404 Not Found" : "200 OK";
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
        }
    }
}
