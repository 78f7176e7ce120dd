/*
 * Fetches from a local server and checks that a request ends with either text or an error.
 */
namespace Vandrel.Tests;

public sealed class WebRequestTests
{
    [Theory]
    [InlineData("hello", "héllo")]
    [InlineData("missing", null)]
    [InlineData("huge", null)]
    [InlineData("slow", null)]
    public void A_request_ends_with_the_body_or_with_an_error(string path, string? expected)
    {
        using var world = new TestWorld();
        // Unset only for "slow", whose handler then blocks until the 50 ms timeout has ended the
        // request.
        using var answered = new ManualResetEventSlim(path != "slow");
        using var server = new LoopbackServer(asked =>
        {
            answered.Wait();
            return asked switch { "/missing" => null, "/huge" => new byte[WebRequest.MaxBytes + 1], _ => "héllo"u8.ToArray() };
        });

        var request = WebRequest.Get(server.Address + path, path == "slow" ? TimeSpan.FromMilliseconds(50) : null);
        LoopbackServer.Await(world, () => request.IsDone);
        // Frees the blocked handler before the server is disposed of.
        answered.Set();

        Assert.Equal(expected ?? "", request.Text);
        Assert.Equal(expected is null, request.Error is not null);
    }

    [Fact]
    public void Only_web_addresses_are_fetched() => Assert.NotNull(WebRequest.Get("file:///etc/passwd").Error);
}
