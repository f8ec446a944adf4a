/*
 * Carries a purchase's details as plain fields; strings stay null and numbers zero until filled.
 */
namespace Orrery.Game.Data;

/// <summary>A receipt from the store.</summary>
public sealed class JsonData
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public long purchaseTime;
    public int purchaseState;
    public string? purchaseToken;
}
