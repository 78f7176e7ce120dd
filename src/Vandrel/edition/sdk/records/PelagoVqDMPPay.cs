/*
 * Holds one order's fields for the caller to fill in; PelagoVqAnalytics.onRechargeRequest reads
 * them directly, while toJson gives the whole order as one JSON text.
 */
namespace Vandrel;

/// <summary>A top-up order, for the analytics reports.</summary>
public sealed class PelagoVqDMPPay
{
    public const string DMP_CURRENCY_TYPE_CNY = "CNY", DMP_CURRENCY_TYPE_USD = "USD", DMP_CURRENCY_TYPE_HKD = "HKD";
    public const string DMP_CURRENCY_TYPE_EUR = "EUR", DMP_CURRENCY_TYPE_TWD = "TWD";

    public string? orderId, productId, productName;
    public double productPrice;
    public string currencyType = DMP_CURRENCY_TYPE_CNY;
    public double coin;
    public int payChannel = 3;

    /// <summary>
    /// The names on the left are the JSON keys, so fields can be renamed without changing the
    /// output, except coin, whose key is its own name.
    /// </summary>
    public string toJson() => SdkJson.Write(new
    {
        order_id = orderId,
        product_id = productId,
        product_name = productName,
        product_price = productPrice,
        currency = currencyType,
        coin,
        pay_channel = payChannel,
    });
}
