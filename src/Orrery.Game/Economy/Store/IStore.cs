namespace Orrery.Game.Economy;

public enum ProductType { Consumable, NonConsumable }

public enum PurchaseFailureReason { UserCancelled, ExistingPurchasePending, PaymentDeclined }

/// <summary>A purchase service. It keeps every purchase, through restarts too, until the game has completed it.</summary>
public interface IStore
{
    /// <summary>The purchases that were paid for and not completed, each with its receipt.</summary>
    IReadOnlyList<StoreProduct> Unfinished { get; }

    void Initialize(IStoreListener listener, IReadOnlyDictionary<string, ProductType> products);

    /// <summary>A registered product; none if the store does not sell it.</summary>
    StoreProduct? Find(string id);

    /// <summary>Returns at once; the listener hears how it went.</summary>
    void InitiatePurchase(StoreProduct product);

    void Complete(StoreProduct purchase);
}

/// <summary>Hears a store's answers, on the game's thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore controller);

    void OnInitializeFailed(string reason);

    void ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
