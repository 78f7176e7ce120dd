/*
 * Takes each answer of the SDK from a text message to a typed callback. Receive accepts only the
 * bridge's method name, PelagoVqSDKCallBackResult logs and parses the text, and Dispatch picks the
 * callback from "resulType". An answer that lacks a required part raises FormatException, which
 * ends in a log line. The callbacks are the static fields that the class's setters fill, and a
 * kind with none set is passed over.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vandrel;

// Reads the SDK's answers and hands each to the callback of its kind.
public sealed partial class PelagoVqSDK : IMessageReceiver
{
    /// <summary>
    /// Dispatch compares "resulType" with these numbers, so they must stay as the SDK sends them.
    /// </summary>
    public const int PelagoVqSDK_ResulType_Banner = 1001;
    public const int PelagoVqSDK_ResulType_Video = 1002;
    public const int PelagoVqSDK_ResulType_Interstitial = 1003;
    public const int PelagoVqSDK_ResulType_IapInterstitial = 1004;
    public const int PelagoVqSDK_ResulType_Splash = 1005;
    public const int PelagoVqSDK_ResulType_Login = 3001;
    public const int PelagoVqSDK_ResulType_Logout = 3002;
    public const int PelagoVqSDK_ResulType_ChangeAccount = 3003;
    public const int PelagoVqSDK_ResulType_Share = 4001;
    public const int PelagoVqSDK_ResulType_GameCenterLoginStatus = 5001;
    public const int PelagoVqSDK_ResulType_iCloudGetValue = 6001;

    /// <summary>The user's token after its key, in a message that need not be well formed.</summary>
    [GeneratedRegex("""(?<=thirdpartyToken\\?"\s*:\s*)(?:"(?:\\.|[^"\\])*"?|[^\s,}][^,}]*)""")]
    private static partial Regex Token { get; }

    /// <summary>
    /// 4 gives AdEventDisplay, while a number without a member, such as 6, becomes AdEventError.
    /// </summary>
    public static PelagoVqConstants.AdEvent getAdEvent(int value) =>
        Enum.IsDefined((PelagoVqConstants.AdEvent)value)
            ? (PelagoVqConstants.AdEvent)value
            : PelagoVqConstants.AdEvent.AdEventError;

    public void Receive(string method, string? text)
    {
        if (method == sdkMethodName)
            PelagoVqSDKCallBackResult(text);
    }

    public void PelagoVqSDKCallBackResult(string? result)
    {
        // The token's value is replaced before the text is logged, also when its closing quote is
        // missing: "thirdpartyToken":"abc" is logged as "thirdpartyToken":"***". Logging comes
        // before parsing, so unreadable answers are logged too.
        Log.Info($"PelagoVqSDKCallBackResult-->result:{Token.Replace(result ?? "", "\"***\"")}\n");
        if (string.IsNullOrEmpty(result) || SdkJson.Read(result) is not { } message)
            return;

        try
        {
            // The callbacks run inside this try as well, so a FormatException from one of them is
            // also logged and dropped; other exceptions pass through.
            Dispatch(message);
        }
        catch (FormatException fault)
        {
            Log.Error($"Dropped an answer of the SDK: {fault.Message}");
        }
    }

    private static void Dispatch(JsonElement message)
    {
        if (message.ValueKind != JsonValueKind.Object)
            throw new FormatException("It is not an object.");

        // No kind is numbered 0, so an answer without "resulType" reaches no callback. A missing
        // code counts as 0, which is AdEventClose for advertisements and RESULT_CODE_FAILED for
        // the rest.
        var type = message.Number("resulType") ?? 0;
        var code = message.Number(PelagoVqConstants.KEY_ERROR_CODE) ?? 0;
        Log.Info($"resultCode:{code}");
        Log.Info($"flag:{type}");

        switch (type)
        {
            case PelagoVqSDK_ResulType_Banner: s_banner?.Invoke(getAdEvent(code)); break;
            // The award is read only if a callback is set, because ?. skips the arguments
            // otherwise.
            case PelagoVqSDK_ResulType_Video: s_rewardVideo?.Invoke(getAdEvent(code), ReadAwards(message)); break;
            case PelagoVqSDK_ResulType_Interstitial: s_interstitial?.Invoke(getAdEvent(code)); break;
            case PelagoVqSDK_ResulType_IapInterstitial: s_iapInterstitial?.Invoke(getAdEvent(code)); break;
            case PelagoVqSDK_ResulType_Splash: s_splash?.Invoke(getAdEvent(code)); break;
            case PelagoVqSDK_ResulType_Logout: s_logout?.Invoke(code); break;
            case PelagoVqSDK_ResulType_GameCenterLoginStatus: s_gameCenterStatus?.Invoke(code == RESULT_CODE_SUCCESS); break;
            case PelagoVqSDK_ResulType_Login:
                // Read in a statement of its own, so bad data is reported even when no callback is
                // set.
                var user = ReadUser(message, required: false);
                s_login?.Invoke(code, user);
                break;
            case PelagoVqSDK_ResulType_ChangeAccount:
                // A change of account must bring "data", though it may be null; a login may leave
                // it out.
                var newUser = ReadUser(message, required: true);
                s_changeAccount?.Invoke(code, newUser);
                break;
            case PelagoVqSDK_ResulType_Share:
                var network = message.Number("snsType") ?? throw new FormatException("\"snsType\" is missing.");
                s_share?.Invoke(code == RESULT_CODE_SUCCESS, (PelagoVqConstants.PelagoSNSType)network);
                break;
            case PelagoVqSDK_ResulType_iCloudGetValue:
                var (name, value) = (message.Text("saveName") ?? "", message.Text("saveValue") ?? "");
                s_cloudValue?.Invoke(code, name, value);
                break;
        }
    }

    private static int ReadAwards(JsonElement message)
    {
        if (message.Number("awards") is { } awards)
            return awards;
        Log.Info("awards is not set key!");
        return 0;
    }

    private static PelagoVqUser? ReadUser(JsonElement message, bool required)
    {
        if (!message.TryGetProperty(PelagoVqConstants.KEY_DATA, out var record))
            return required ? throw new FormatException("\"data\" is missing.") : null;
        return record.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Object => PelagoVqUser.getEntityToJson(record),
            _ => throw new FormatException("\"data\" is not an object."),
        };
    }
}
