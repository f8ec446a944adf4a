/*
 * Runs purchases without an app store, behind the IStore interface. Initialize comes first, since
 * it sets the listener that later calls answer to. InitiatePurchase puts up a sheet, whose buttons
 * lead to Confirm or Cancel. Confirm writes the receipt and records the purchase in a ledger file
 * before the listener hears of it, and Complete strikes it out again.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orrery.Game.Economy;

/// <summary>Stands in for an app store: it asks for a confirmation, takes no money, and writes a receipt.</summary>
public sealed class LocalStore : Component, IStore
{
    const string LedgerFile = "purchases.json";

    IStoreListener listener = null!;
    HashSet<string> registered = [];
    Canvas? sheet;

    /// <summary>
    /// Read from the file at each call, so it holds what was last saved. A ledger that loads as
    /// null counts as empty.
    /// </summary>
    public IReadOnlyList<StoreProduct> Unfinished => DataGameSave.LoadFile<List<StoreProduct>>(LedgerFile) ?? [];

    public void Initialize(IStoreListener listener, IReadOnlyDictionary<string, ProductType> products)
    {
        this.listener = listener;
        registered = [.. products.Keys];
        listener.OnInitialized(this);
    }

    /// <summary>
    /// The id must be both registered and listed in Products. The invariant format keeps the point
    /// in every culture: 4.99 gives "$4.99".
    /// </summary>
    public StoreProduct? Find(string id) => registered.Contains(id) && Products.Find(id) is { Price: var price }
        ? new(id, price, FormattableString.Invariant($"${price:0.00}"))
        : null;

    public void InitiatePurchase(StoreProduct product)
    {
        // One sheet at a time: while it lives, a second request is refused and the first stays
        // open.
        if (sheet.IsAlive())
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
        else
            sheet = Node.Add(BuildSheet(product));
    }

    /// <summary>
    /// Records compare by value, Receipt included, so a purchase matches its entry though the
    /// ledger was loaded anew. A product without its receipt would strike nothing out.
    /// </summary>
    public void Complete(StoreProduct purchase) => Record(Unfinished.Where(open => open != purchase));

    static bool Record(IEnumerable<StoreProduct> unfinished) => DataGameSave.SaveFile(LedgerFile, unfinished.ToList());

    // No key stands behind the signature: it is a digest, there to give the receipt its form.
    static string WriteReceipt(StoreProduct product)
    {
        var order = Guid.CreateVersion7(Clock.UtcNow).ToString();
        var json = GameJson.Write(new JsonData
        {
            orderId = order,
            packageName = Settings.AppName,
            productId = product.Id,
            purchaseTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(),
            purchaseToken = order,
        });
        // Made over the exact text that goes into the payload as a string, so the json must not be
        // written afresh in between.
        var signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        var payload = GameJson.Write(new PayloadData { json = json, signature = signature });
        return GameJson.Write(new GooglePurchase { Store = nameof(LocalStore), TransactionID = order, Payload = payload });
    }

    void Confirm(StoreProduct product)
    {
        sheet?.Hidden().Destroy();
        var purchase = product with { Receipt = WriteReceipt(product) };
        // Saved before it is announced, so that a purchase cut short here is still in Unfinished
        // after a restart. If the save fails, the listener hears of a failure and no receipt is
        // handed out.
        if (Record([.. Unfinished, purchase]))
            listener.ProcessPurchase(purchase);
        else
            listener.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined);
    }

    void Cancel(StoreProduct product)
    {
        sheet?.Hidden().Destroy();
        listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
    }

    Canvas BuildSheet(StoreProduct product)
    {
        // Holds for products that came from Find, which returns none without a listing.
        var listing = Products.Find(product.Id)!;
        return OutsideSheet("Confirm purchase",
            Card(
                Picture(listing.Picture(), 110),
                Value(listing.Title(), 30).Left().Wrapping(),
                Value(product.LocalizedPriceString, 32).Tinted(Palette.Gold)),
            Notice("This store is a stand-in. No money is taken."),
            Actions(
                Button("Cancel", () => Cancel(product), ButtonStyle.Quiet),
                Button("Confirm", () => Confirm(product), ButtonStyle.Gold)));
    }
}
