/*
 * Stores sign-in accounts with salted PBKDF2 hashes in place of passwords. PasswordHash.Of makes
 * the hash for a new password, and TryAdd stores it with its salt and rounds. Find reads all three
 * back, so that Matches can derive a hash in the same way and compare.
 */
using System.Security.Cryptography;

namespace Tavik.Server;

sealed record SignInAccount(string Id, string Name, PasswordHash Password);

sealed record PasswordHash(byte[] Salt, int Rounds, byte[] Hash)
{
    /// <summary>
    /// Raising this affects new hashes only; Matches uses the rounds stored with each.
    /// </summary>
    const int CurrentRounds = 220_000;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new(salt, CurrentRounds, Derive(password, salt, CurrentRounds));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Rounds));

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, 32);
}

/// <summary>The sign-in service's accounts. Names are compared without regard to case.</summary>
sealed class SignInStore(Database database)
{
    public SignInAccount? Find(string name) => database.Rows(
        "SELECT id, shown_name, salt, rounds, hash FROM sign_in_accounts WHERE name = ?1",
        row => new SignInAccount(row.GetString(0), row.GetString(1), new((byte[])row[2], row.GetInt32(3), (byte[])row[4])),
        name.ToUpperInvariant()).FirstOrDefault();

    public string NameOf(string id) => database.Value<string>("SELECT shown_name FROM sign_in_accounts WHERE id = ?1", id) ?? "";

    /// <summary>
    /// The upper-cased name is the primary key, so "Ann" and "ANN" collide. A taken name or id
    /// inserts no row, which gives false.
    /// </summary>
    public bool TryAdd(SignInAccount account) => database.Execute(
        "INSERT OR IGNORE INTO sign_in_accounts VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
        account.Name.ToUpperInvariant(), account.Id, account.Name,
        account.Password.Salt, account.Password.Rounds, account.Password.Hash) > 0;
}
