namespace Orrery.Game.Economy;

/// <summary>Something that the store sells, with its price as a number and as the store writes it.</summary>
public sealed record StoreProduct(string Id, decimal LocalizedPrice, string LocalizedPriceString)
{
    /// <summary>Once it has been bought: the JSON of a <see cref="GooglePurchase"/>.</summary>
    public string? Receipt { get; init; }

    /// <summary>Tells this purchase from every other; empty before it is bought.</summary>
    public string TransactionId => GooglePurchase.FromJson(Receipt)?.TransactionID ?? "";
}
