namespace Tavik.Server;

/// <summary>A way into an account. A device id or a custom id is as good as a password, so it is only ever stored hashed.</summary>
readonly record struct Identity(IdentityKind Kind, string Id)
{
    /// <summary>An account has at most one identity of a social kind, and its owner is told which.</summary>
    public bool IsSocial => Kind is IdentityKind.Google or IdentityKind.GameCenter;
}

enum IdentityKind { AndroidDevice, IOSDevice, Custom, Google, GameCenter }

/// <summary>Which player each identity logs in to.</summary>
sealed class IdentityStore(Database database)
{
    public string? Owner(Identity identity) => database.Value<string>(
        "SELECT player FROM identities WHERE kind = ?1 AND hash = ?2", identity.Kind.ToString(), Secrets.Hash(identity.Id));

    /// <summary>What the owner is shown of their social identity, or none when they have none of that kind.</summary>
    public string? Label(string playerId, IdentityKind kind) =>
        database.Value<string>("SELECT label FROM identities WHERE player = ?1 AND kind = ?2", playerId, kind.ToString());

    public void Link(Identity identity, string playerId)
    {
        var (kind, hash) = (identity.Kind.ToString(), Secrets.Hash(identity.Id));
        if (identity.IsSocial)
            database.Execute("DELETE FROM identities WHERE player = ?1 AND kind = ?2", playerId, kind);

        // A social id opens nothing without its password, so it alone may be kept as it is.
        var label = identity.IsSocial ? identity.Id : null;
        database.Execute("INSERT OR REPLACE INTO identities VALUES (?1, ?2, ?3, ?4)", kind, hash, playerId, label);
    }

    public bool Unlink(Identity identity, string playerId) => database.Execute(
        "DELETE FROM identities WHERE kind = ?1 AND hash = ?2 AND player = ?3",
        identity.Kind.ToString(), Secrets.Hash(identity.Id), playerId) > 0;
}
