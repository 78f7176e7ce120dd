/*
 * Checks how JSON answers from the native SDK are turned into callbacks, and that a login token is
 * kept out of the log. The first test hooks a listener to the callbacks, sends one message to the
 * bridge object and compares what was heard. The second calls the bridge directly with verbose
 * logging on and searches the logged lines.
 */
namespace Vandrel.Tests;

public sealed class SdkAnswerTests
{
    private const string Dropped = "dropped";

    /// <summary>
    /// Expected text is the callback's kind followed by its arguments. An empty one means that
    /// nothing was called and no error logged, as for a missing type, cut-off JSON or null;
    /// "dropped" means an error was logged. Numbers may come as text, so "3001" and "12" work, and
    /// a level of "high" becomes 0. A login without data reports nobody, but an account change
    /// needs the data field, even if it is null.
    /// </summary>
    [Theory]
    [InlineData("""{"resulType":1001,"code":7}""", "banner AdEventError")]
    [InlineData("""{"resulType":1001}""", "banner AdEventClose")]
    [InlineData("""{"resulType":1002,"code":1}""", "video AdEventFinish 0")]
    [InlineData("""{"resulType":1002,"code":1,"awards":"50"}""", "video AdEventFinish 50")]
    [InlineData("""{"resulType":1003,"code":2}""", "interstitial AdEventClick")]
    [InlineData("""{"resulType":1004,"code":5}""", "iap AdEventPurchase")]
    [InlineData("""{"resulType":1005,"code":-1}""", "splash AdEventError")]
    [InlineData("""{"resulType":"3001","code":"1","data":{"playerId":"p","level":"12"}}""", "login 1 p/12")]
    [InlineData("""{"resulType":3001,"code":1,"data":{"playedId":"p","level":"high"}}""", "login 1 /0")]
    [InlineData("""{"resulType":3001,"code":2}""", "login 2 nobody")]
    [InlineData("""{"resulType":3002,"code":1}""", "logout 1")]
    [InlineData("""{"resulType":3003,"code":0,"data":null}""", "change 0 nobody")]
    [InlineData("""{"resulType":3003,"code":1,"data":{"playerId":5}}""", "change 1 5/0")]
    [InlineData("""{"resulType":4001,"code":2,"snsType":8}""", "share False PelagoSNSTypeSinaWeibo")]
    [InlineData("""{"resulType":5001,"code":1}""", "centre True")]
    [InlineData("""{"resulType":6001,"code":1,"saveName":"n"}""", "cloud 1 n=")]
    [InlineData("""{"code":1}""", "")]
    [InlineData("""{"resulType":1001""", "")]
    [InlineData(null, "")]
    [InlineData("[1001]", Dropped)]
    [InlineData("""{"resulType":"banner"}""", Dropped)]
    [InlineData("""{"resulType":1001,"code":null}""", Dropped)]
    [InlineData("""{"resulType":1002,"awards":1.5}""", Dropped)]
    [InlineData("""{"resulType":3001,"data":"me"}""", Dropped)]
    [InlineData("""{"resulType":3001,"data":{"nickName":null}}""", Dropped)]
    [InlineData("""{"resulType":3003,"code":1}""", Dropped)]
    [InlineData("""{"resulType":4001,"code":1}""", Dropped)]
    [InlineData("""{"resulType":6001,"saveValue":null}""", Dropped)]
    public void An_answer_goes_to_the_callback_of_its_kind_or_is_dropped(string? message, string expected)
    {
        using var world = new TestWorld();
        var heard = new List<string>();
        // The setters belong to the class, not to an instance, so the listener can be in place
        // before the bridge is spawned.
        Listen(heard.Add);
        world.Spawn(new PelagoVqSDK());

        world.Send(PelagoVqSDK.sdkMethodName, message, nameof(PelagoVqSDK));

        // Errors are added after the callbacks, so a message that both reached a callback and
        // logged an error would match neither kind of expectation.
        heard.AddRange(world.Messages.Where(line => line.Type == LogType.Error).Select(_ => Dropped));
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The tokens are placed where a simple search for the closing quote would stop early or find
    /// nothing: with an escaped quote and a comma inside, within JSON that is itself a string, and
    /// cut off before the end.
    /// </summary>
    [Theory]
    [InlineData("""{"resulType":3001,"data":{"thirdpartyToken" : "s3\"cret, s3cret","userId":"kept"}}""")]
    [InlineData("""{"userId":"kept","data":"{\"thirdpartyToken\":\"s3cret\"}"}""")]
    [InlineData("""{"userId":"kept","thirdpartyToken":"s3cret""")]
    public void The_token_never_reaches_the_log(string message)
    {
        using var world = new TestWorld(services => services with { VerboseLog = true });
        world.Spawn(new PelagoVqSDK()).PelagoVqSDKCallBackResult(message);

        // Finding "kept" shows that the message was still logged with the rest of its content. The
        // search is for "cret" because one token has a quote after "s3", and a leaked tail would
        // not contain the whole word.
        Assert.Contains("kept", world.Messages[0].Message);
        Assert.DoesNotContain(world.Messages, line => line.Message.Contains("cret"));
    }

    /// <summary>
    /// Each callback puts its own kind in front, so an answer delivered to another callback shows
    /// up as a different text.
    /// </summary>
    private static void Listen(Action<string> hear)
    {
        PelagoVqSDK.setBannerdDelegate(adEvent => hear($"banner {adEvent}"));
        PelagoVqSDK.setRewardVideoDelegate((adEvent, reward) => hear($"video {adEvent} {reward}"));
        PelagoVqSDK.setInterstitialAdDelegate(adEvent => hear($"interstitial {adEvent}"));
        PelagoVqSDK.setIapInterstitialAdDelegate(adEvent => hear($"iap {adEvent}"));
        PelagoVqSDK.setSplashAdvertDelegate(adEvent => hear($"splash {adEvent}"));
        PelagoVqSDK.setLoginDelegate((code, user) => hear($"login {code} {Describe(user)}"));
        PelagoVqSDK.setLogoutDelegate(code => hear($"logout {code}"));
        PelagoVqSDK.setChangeAccountDelegate((code, user) => hear($"change {code} {Describe(user)}"));
        PelagoVqSDK.setShareDelegate((shared, network) => hear($"share {shared} {network}"));
        PelagoVqSDK.setGameCenterLoginStatusDelegate(available => hear($"centre {available}"));
        PelagoVqSDK.setiCloudGetValueDelegate((code, name, value) => hear($"cloud {code} {name}={value}"));
    }

    /// <summary>
    /// A missing id prints as nothing, which is why a user without one and with level 0 reads "/0".
    /// </summary>
    private static string Describe(PelagoVqUser? user) => user is null ? "nobody" : $"{user.PlayedId}/{user.Level}";
}
