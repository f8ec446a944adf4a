using System.Globalization;

namespace Orrery.Game.Data;

// The report of a store purchase to the attribution service.
public partial class ServerSystem
{
    /// <summary>What the store leaves of a price.</summary>
    const float RevenueShare = 0.7f;

    /// <summary>Reports a purchase for attribution. A receipt that cannot be read stops the report, and nothing else.</summary>
    public static void TrackBuy(StoreProduct product)
    {
        if (GooglePurchase.FromJson(product.Receipt)?.PayloadData is not { json: { } data, signature: { } signature })
            return;

        var revenue = ((float)product.LocalizedPrice * RevenueShare).ToString("G7", CultureInfo.InvariantCulture);
        var currency = product.LocalizedPriceString;
        Attribution.ValidatePurchase(new(Settings.BillingPublicKey, signature, data, revenue, currency), new()
        {
            ["af_content_id"] = product.Id,
            ["af_revenue"] = revenue,
            ["af_currency"] = currency,
        });
    }
}
