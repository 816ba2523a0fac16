/*
 * Keeps the server's paths in one place, for building requests and matching them. They are
 * constants, which the compiler copies into each assembly that uses them, so after a change those
 * assemblies must be rebuilt too.
 */
namespace Tavik.Protocol;

/// <summary>The paths that the server answers.</summary>
public static class Routes
{
    public const string Status = "/tavik/status.html";
    public const string Version = "/tavik/version2.html";
    /// <summary>
    /// The closing slash marks a prefix that more path follows.
    /// </summary>
    public const string Client = "/client/";

    public const string SignIn = "/signin/session";
    public const string SignInRefresh = "/signin/refresh";
    public const string SignOut = "/signin/end";
    public const string TokenInfo = "/oauth2/v3/tokeninfo";

    public const string StoreProducts = "/store/products";
    public const string StorePurchase = "/store/purchase";
    public const string StoreUnredeemed = "/store/unredeemed";

    public const string RandomUser = "/api/";
    public const string Portraits = "/portraits/";
    public const string OfferPictures = "/offers/";
}
