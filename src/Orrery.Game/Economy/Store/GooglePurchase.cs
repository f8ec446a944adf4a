namespace Orrery.Game.Economy;

/// <summary>The store's receipt: JSON within JSON within JSON. What cannot be read is absent.</summary>
public sealed class GooglePurchase
{
    public string? Store, TransactionID, Payload;

    public PayloadData? PayloadData => GameJson.TryRead<PayloadData>(Payload);

    public static GooglePurchase? FromJson(string? receipt) => GameJson.TryRead<GooglePurchase>(receipt);
}

/// <summary>The facts of a purchase, and the store's signature on them.</summary>
public sealed class PayloadData
{
    public string? json, signature;

    public JsonData? JsonData => GameJson.TryRead<JsonData>(json);
}

/// <summary>A receipt whose payload only its store can read.</summary>
public sealed class ApplePurchase
{
    public string? Store, TransactionID, Payload;

    public static ApplePurchase? FromJson(string? receipt) => GameJson.TryRead<ApplePurchase>(receipt);
}
