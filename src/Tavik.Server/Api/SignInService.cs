using System.Security.Cryptography;
using Microsoft.AspNetCore.WebUtilities;

namespace Tavik.Server;

/// <summary>Stands in for a phone's account service: a name and a password buy short-lived auth codes and ID tokens.</summary>
sealed class SignInService(Realm realm)
{
    const long CodeLifetime = 5 * Clock.Minute;
    const long SessionLifetime = 90 * Clock.Day;
    const string Audience = "tavik";

    /// <summary>The slow hash runs between transactions, so that it holds up nobody's game.</summary>
    public SignInResult SignIn(SignInRequest request)
    {
        var name = ApiError.RequireText(request.accountName.Trim(), "account name", 3, 32);
        var password = ApiError.RequireText(request.password, "password", 6, 128);
        ApiError.Unless(!name.Any(char.IsControl), ErrorCodes.InvalidParams, "The account name must be printable.");

        var account = realm.Database.Transaction(() => realm.SignIns.Find(name));
        bool admitted;
        if (account is null)
        {
            account = new SignInAccount(RandomNumberGenerator.GetHexString(20), name, PasswordHash.Of(password));
            admitted = realm.Database.Transaction(() => realm.SignIns.TryAdd(account));
        }
        else
        {
            admitted = account.Password.Matches(password);
        }
        ApiError.Unless(admitted, ErrorCodes.InvalidNameOrPassword, "Wrong account name or password.");

        return realm.Database.Transaction(() =>
            IssueCodes(account.Id, realm.Tokens.Issue(TokenKind.SignInSession, account.Id, realm.Now + SessionLifetime)));
    }

    public SignInResult Refresh(SignInTokenRequest request) => realm.Database.Transaction(() =>
    {
        var session = realm.Tokens.FindLive(TokenKind.SignInSession, request.refreshToken, realm.Now);
        ApiError.Unless(session is not null, ErrorCodes.InvalidGoogleToken, "Sign in again.");
        return IssueCodes(session.Subject, request.refreshToken);
    });

    public EmptyResult SignOut(SignInTokenRequest request)
    {
        realm.Database.Transaction(() => realm.Tokens.Revoke(TokenKind.SignInSession, request.refreshToken));
        return new();
    }

    /// <summary>Uses up an auth code, in the caller's transaction: a login or link that then fails leaves the code good.</summary>
    public Identity Redeem(IdentityKind kind, string authCode)
    {
        var code = realm.Tokens.FindLive(TokenKind.AuthCode, authCode, realm.Now);
        ApiError.Unless(code is not null, ErrorCodes.InvalidGoogleToken, "The auth code is unknown, used or expired.");
        realm.Tokens.Revoke(TokenKind.AuthCode, authCode);
        return new(kind, code.Subject);
    }

    public BackendResponse DescribeToken(Request request)
    {
        var idToken = QueryHelpers.ParseQuery(request.Query).GetValueOrDefault("id_token").ToString();
        if (realm.Database.Transaction(() => realm.Tokens.FindLive(TokenKind.IdToken, idToken, realm.Now)) is not { } token)
            return BackendResponse.Json(new TokenValidation { error_description = "Invalid Value" }, StatusCodes.Status400BadRequest);

        return BackendResponse.Json(new TokenValidation
        {
            iss = request.Origin,
            sub = token.Subject,
            aud = Audience,
            azp = Audience,
            iat = $"{(token.Expires - CodeLifetime) / 1000}",
            exp = $"{token.Expires / 1000}",
        });
    }

    SignInResult IssueCodes(string accountId, string refreshToken) => new()
    {
        userId = accountId,
        accountName = realm.SignIns.NameOf(accountId),
        refreshToken = refreshToken,
        idToken = realm.Tokens.Issue(TokenKind.IdToken, accountId, realm.Now + CodeLifetime),
        serverAuthCode = realm.Tokens.Issue(TokenKind.AuthCode, accountId, realm.Now + CodeLifetime),
    };
}
