/*
 * Gives each plain backend operation a typed wrapper whose own C# name is the operation name on
 * the wire. The wrappers go through LogIn, Tell or Validate, or straight to Ask, which sends the
 * request by Exchange and turns an error into a BackendException. Unlike ExecuteServerScript, this
 * path never calls Recover, so a failure here starts no re-login or restart by itself. Renaming a
 * wrapper changes what is sent.
 */
using System.Runtime.CompilerServices;

namespace Tavik.Game;

// Account, catalog and receipt requests. They have no policy of their own: each caller decides what a failure means.
public static partial class BackendUtils
{
    /// <summary>
    /// Android and iOS share one request type, so only the name of the wrapper tells the backend
    /// which kind of device is logging in.
    /// </summary>
    public static Task<LoginResult> LoginWithAndroidDeviceID(LoginWithDeviceIdRequest request) => LogIn(request);

    public static Task<LoginResult> LoginWithIOSDeviceID(LoginWithDeviceIdRequest request) => LogIn(request);

    public static Task<LoginResult> LoginWithGoogleAccount(LoginWithGoogleAccountRequest request) => LogIn(request);

    public static Task<LoginResult> LoginWithGameCenter(LoginWithGameCenterRequest request) => LogIn(request);

    public static Task<LoginResult> LoginWithCustomID(LoginWithCustomIdRequest request) => LogIn(request);

    /// <summary>
    /// The link requests yield no value, but they still have to be awaited: a refusal shows only as
    /// a BackendException on the task.
    /// </summary>
    public static Task LinkAndroidDeviceID(LinkDeviceIdRequest request) => Tell(request);

    public static Task LinkIOSDeviceID(LinkDeviceIdRequest request) => Tell(request);

    public static Task LinkGoogleAccount(LinkGoogleAccountRequest request) => Tell(request);

    public static Task LinkGameCenterAccount(LinkGameCenterAccountRequest request) => Tell(request);

    public static Task LinkCustomID(LinkCustomIdRequest request) => Tell(request);

    public static Task UnlinkCustomID(UnlinkCustomIdRequest request) => Tell(request);

    /// <summary>
    /// A direct call to Ask needs no operation argument, as the compiler fills in this method's
    /// name. The type arguments are written out because the result type cannot be inferred from the
    /// request.
    /// </summary>
    public static Task<GetPlayerIdsResult> GetPlayerIDsFromGoogleIDs(GetPlayerIdsRequest request) =>
        Ask<GetPlayerIdsRequest, GetPlayerIdsResult>(request);

    public static Task<GetPlayerIdsResult> GetPlayerIDsFromGameCenterIDs(GetPlayerIdsRequest request) =>
        Ask<GetPlayerIdsRequest, GetPlayerIdsResult>(request);

    public static Task<GetTitleDataResult> GetTitleData(GetTitleDataRequest request) =>
        Ask<GetTitleDataRequest, GetTitleDataResult>(request);

    public static Task<GetCatalogItemsResult> GetCatalogItems(GetCatalogItemsRequest request) =>
        Ask<GetCatalogItemsRequest, GetCatalogItemsResult>(request);

    public static Task<GetPlayerCombinedInfoResult> GetPlayerCombinedInfo(GetPlayerCombinedInfoRequest request) =>
        Ask<GetPlayerCombinedInfoRequest, GetPlayerCombinedInfoResult>(request);

    public static Task<ConsumeItemResult> ConsumeItem(ConsumeItemRequest request) => Ask<ConsumeItemRequest, ConsumeItemResult>(request);

    public static Task<PurchaseItemResult> PurchaseItem(PurchaseItemRequest request) =>
        Ask<PurchaseItemRequest, PurchaseItemResult>(request);

    /// <summary>
    /// Receipts go through Validate, which sends nothing unless the player is logged in.
    /// </summary>
    public static Task ValidateGooglePlayPurchase(ValidateGooglePlayPurchaseRequest request) => Validate(request);

    public static Task ValidateIOSReceipt(ValidateIOSReceiptRequest request) => Validate(request);

    /// <summary>
    /// The name is captured here and passed on by hand. LoginWithCustomID thus arrives in Ask as
    /// "LoginWithCustomID"; without the second argument Ask would capture "LogIn" instead.
    /// </summary>
    static Task<LoginResult> LogIn<T>(T request, [CallerMemberName] string operation = "") => Ask<T, LoginResult>(request, operation);

    /// <summary>
    /// EmptyResult only satisfies Ask's need for a result type, and returning a bare Task hides it
    /// from callers.
    /// </summary>
    static Task Tell<T>(T request, [CallerMemberName] string operation = "") => Ask<T, EmptyResult>(request, operation);

    /// <summary>
    /// Without a login the caller gets a task that has already failed with NotAuthenticated, so the
    /// error appears on await, just as a refusal from the backend would.
    /// </summary>
    static Task Validate<T>(T request, [CallerMemberName] string operation = "") =>
        IsLoggedIn ? Tell(request, operation) : Task.FromException(new BackendException(new() { code = ErrorCodes.NotAuthenticated }));

    /// <summary>Each wrapper bears the name of the operation that it sends.</summary>
    static async Task<TResult> Ask<TRequest, TResult>(TRequest request, [CallerMemberName] string operation = "") where TResult : class
    {
        // Exchange reports a failure as a value, and this is where it becomes an exception for the
        // wrappers.
        var (result, error) = await Exchange<TRequest, TResult>(operation, request);
        return result ?? throw new BackendException(error!);
    }
}
