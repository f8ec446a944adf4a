namespace Orrery.Game.Economy;

/// <summary>
/// Sells the store's products. A delivery is granted by its product, whoever asked for it and whenever it comes, and the store is
/// told that it is complete only once the server has it; so a purchase is neither lost nor paid out twice.
/// </summary>
public sealed class IAPManager(IStore store) : Singleton<IAPManager>, IStoreListener
{
    IStore? m_StoreController;
    Order? pending;

    public bool IsDebug { get; set; } = true;

    /// <summary>The product ids, by <see cref="IAPItem"/>.</summary>
    public List<string> IDs_Consumable { get; } = [.. Enum.GetValues<IAPItem>().Select(item => Products.Of(item).Id)];

    public List<string> IDs_NonComsumable { get; } = [];

    /// <summary>The purchases that are granted but may not be complete. It is saved with what they granted.</summary>
    static List<string> Granted
    {
        get => DataGameSave.GetMetaDataObject<List<string>>(MetaDataKey.GRANTED_PURCHASES) ?? [];
        set => DataGameSave.SaveMetaData(MetaDataKey.GRANTED_PURCHASES, GameJson.Write(value));
    }

    /// <summary>What a buyer is told when the store has refused, or they have cancelled.</summary>
    public static void ShowPurchaseFailed() => PopupConfirm.Tell("Error!!!", "Purchase failed, please try again.");

    public bool IsInitialized() => m_StoreController is not null;

    public string GetID(IAPItem item) => IDs_Consumable.ElementAtOrDefault((int)item) ?? "";

    /// <summary>An item's price as the store writes it; a dash while it is not on sale.</summary>
    public string PriceOf(IAPItem item) => m_StoreController?.Find(GetID(item))?.LocalizedPriceString ?? "–";

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;

        store.Initialize(this, IDs_Consumable.Union(IDs_NonComsumable)
            .ToDictionary(id => id, id => IDs_Consumable.Contains(id) ? ProductType.Consumable : ProductType.NonConsumable));
    }

    /// <summary>Starts a purchase. Neither action runs for an item that is not on sale.</summary>
    /// <param name="purchaseSuccess">Runs when the product has been granted, to say so and to report it.</param>
    public void Purchase(IAPItem item, Action<StoreProduct>? purchaseSuccess, Action? purchaseFail)
    {
        var id = GetID(item);
        if (id == "")
        {
            Log.Info("IAPManager: Fail Development Here");
            return;
        }

        PopupConfirm.ShowLoading("", TextMan.Get("Please wait!"));
        if (m_StoreController?.Find(id) is not { } product)
        {
            PopupConfirm.HideLoading();
            Log.Info(IsInitialized()
                ? "IAPManager: FAIL. Not purchasing product, either is not found or is not available for purchase"
                : "IAPManager: FAIL. Not initialized.");
            return;
        }

        pending = new(id, purchaseSuccess, purchaseFail);
        Trace($"IAPManager: Purchasing product asychronously: '{id}'");
        m_StoreController.InitiatePurchase(product);
    }

    /// <summary>Does nothing: what was bought is part of the account.</summary>
    public void Restore(Action? restoreSuccess, Action? restoreFail, Action? restoreNothing) { }

    public void OnInitialized(IStore controller)
    {
        m_StoreController = controller;
        StartRoutine(DeliverUnfinished());
    }

    public void OnInitializeFailed(string reason) =>
        Trace($"IAPManager: OnInitializeFailed InitializationFailureReason:{reason}");

    public void ProcessPurchase(StoreProduct purchase)
    {
        Trace("IAPManager: Purchase Success -> args.purchasedProduct.definition.id");
        var order = TakeOrder(purchase);
        if (Products.Find(purchase.Id) is not { } product || !DataGameSave.IsLoggedIn)
            return;

        var isNew = !Granted.Contains(purchase.TransactionId);
        if (isNew)
        {
            product.Grant();
            Granted = [.. Granted, purchase.TransactionId];
        }

        DataGameSave.Save(() => Complete(purchase));
        if (order is not null)
            order.Success?.Invoke(purchase);
        else if (isNew)
            Toast.Instance.showToastOnUiThread(TextMan.Format("Your purchase has arrived: {0}", product.Title()));
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        TakeOrder(product)?.Fail?.Invoke();
    }

    protected override void OnStart() => InitializePurchasing();

    IEnumerator<Wait> DeliverUnfinished()
    {
        yield return Wait.Until(() => DataGameSave.IsLoggedIn);
        foreach (var purchase in store.Unfinished)
            ProcessPurchase(purchase);
    }

    /// <summary>Ends the wait for a product, if that is the one that is being waited for.</summary>
    Order? TakeOrder(StoreProduct product)
    {
        if (pending is not { } order || order.ProductId != product.Id)
            return null;

        pending = null;
        PopupConfirm.HideLoading();
        return order;
    }

    void Complete(StoreProduct purchase)
    {
        store.Complete(purchase);
        Granted = [.. Granted.Intersect(store.Unfinished.Select(open => open.TransactionId))];
    }

    void Trace(string text)
    {
        if (IsDebug)
            Log.Info(text);
    }

    sealed record Order(string ProductId, Action<StoreProduct>? Success, Action? Fail);
}
