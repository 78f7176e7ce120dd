/*
 * Hands the scheduling and cancelling of notifications to a forwarder, with the numbers turned
 * into text first; a cancel names its notification by the same key and id that the push was given.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>Notifications that the device shows at a set time.</summary>
public static class PelagoLocalPushNotification
{
    private static Forwarder Sdk => Forwarder.PelagoLocalPushNotificationAndroid;

    public static void PushNotification(string notificationKey, int notificationId, long alertTime, string title, string msg) =>
        Sdk.Call("pushNotification", notificationKey, AsText(notificationId), AsText(alertTime), title, msg);

    public static void CancelNotification(string notificationKey, int notificationId) =>
        Sdk.Call("cancelNotification", notificationKey, AsText(notificationId));

    /// <summary>
    /// Takes a long so that one helper serves both the int id, which widens without loss, and the
    /// alert time; the invariant culture keeps the text the same on every device.
    /// </summary>
    private static string AsText(long number) => number.ToString(CultureInfo.InvariantCulture);
}
