namespace Tavik.Server;

enum TokenKind { Ticket, SignInSession, AuthCode, IdToken }

/// <summary>Whom a token stands for, and until when.</summary>
sealed record Token(string Subject, long Expires);

/// <summary>Session tickets and the sign-in service's codes: random, expiring, and stored only as hashes.</summary>
sealed class TokenStore(Database database)
{
    public string Issue(TokenKind kind, string subject, long expires)
    {
        var token = Secrets.NewToken();
        database.Execute("INSERT INTO tokens VALUES (?1, ?2, ?3, ?4)", Secrets.Hash(token), kind.ToString(), subject, expires);
        return token;
    }

    /// <summary>Finds a token whether or not it has expired.</summary>
    public Token? Find(TokenKind kind, string token) => database.Rows(
        "SELECT subject, expires FROM tokens WHERE hash = ?1 AND kind = ?2",
        row => new Token(row.GetString(0), row.GetInt64(1)), Secrets.Hash(token), kind.ToString()).FirstOrDefault();

    public Token? FindLive(TokenKind kind, string token, long now) => Find(kind, token) is { } found && now < found.Expires ? found : null;

    public void Revoke(TokenKind kind, string token) =>
        database.Execute("DELETE FROM tokens WHERE hash = ?1 AND kind = ?2", Secrets.Hash(token), kind.ToString());

    public void ExpireAll(TokenKind kind, long now) =>
        database.Execute("UPDATE tokens SET expires = ?2 WHERE kind = ?1", kind.ToString(), now);

    public void ForgetExpiredBefore(long time) => database.Execute("DELETE FROM tokens WHERE expires < ?1", time);
}
