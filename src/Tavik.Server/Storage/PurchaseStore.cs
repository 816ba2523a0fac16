/*
 * Keeps the sales in a table where a null redeemed column marks a sale still open: Add writes the
 * null, TryRedeem replaces it with a time, and Unredeemed lists what is left.
 */
using System.Security.Cryptography;

namespace Tavik.Server;

/// <summary>The test store's sales, and the key that signs their receipts.</summary>
sealed class PurchaseStore(Database database)
{
    public byte[] SigningKey { get; } = database.Transaction(() =>
    {
        // A fresh key is offered at each construction, but the insert is ignored once the row
        // exists, so the read below gives the same key after a restart.
        database.Execute("INSERT OR IGNORE INTO keys VALUES ('receipts', ?1)", RandomNumberGenerator.GetBytes(32));
        return database.Value<byte[]>("SELECT value FROM keys WHERE name = 'receipts'")!;
    });

    public void Add(string playerId, StorePurchase purchase) => database.Execute(
        "INSERT INTO purchases VALUES (?1, ?2, ?3, ?4, NULL)", purchase.transactionId, playerId, purchase.productId, purchase.receipt);

    /// <summary>True only the first time.</summary>
    public bool TryRedeem(string transactionId, long now) =>
        database.Execute("UPDATE purchases SET redeemed = ?2 WHERE id = ?1 AND redeemed IS NULL", transactionId, now) > 0;

    public List<StorePurchase> Unredeemed(string playerId) => database.Rows(
        "SELECT id, product, receipt FROM purchases WHERE player = ?1 AND redeemed IS NULL ORDER BY rowid",
        row => new StorePurchase { transactionId = row.GetString(0), productId = row.GetString(1), receipt = row.GetString(2) }, playerId);
}
