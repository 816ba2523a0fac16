/*
 * Names the backend's operations as constants, grouped into logins, account links, catalog and
 * inventory, and scripts and events. Each text equals its constant's name and forms the end of the
 * request's address, so changing a text changes the address that is called.
 */
namespace Tavik.Protocol;

/// <summary>The backend's operations, each a POST to <see cref="Routes.Client"/> followed by its name.</summary>
public static class Operations
{
    /// <summary>
    /// The Android and iOS logins share one request type with no platform field, so only the
    /// operation's name tells them apart.
    /// </summary>
    public const string LoginWithAndroidDeviceID = "LoginWithAndroidDeviceID";
    public const string LoginWithIOSDeviceID = "LoginWithIOSDeviceID";
    public const string LoginWithGoogleAccount = "LoginWithGoogleAccount";
    public const string LoginWithGameCenter = "LoginWithGameCenter";
    public const string LoginWithCustomID = "LoginWithCustomID";

    public const string LinkAndroidDeviceID = "LinkAndroidDeviceID";
    public const string LinkIOSDeviceID = "LinkIOSDeviceID";
    public const string LinkGoogleAccount = "LinkGoogleAccount";
    public const string LinkGameCenterAccount = "LinkGameCenterAccount";
    public const string LinkCustomID = "LinkCustomID";
    public const string UnlinkCustomID = "UnlinkCustomID";
    public const string GetPlayerIDsFromGoogleIDs = "GetPlayerIDsFromGoogleIDs";
    public const string GetPlayerIDsFromGameCenterIDs = "GetPlayerIDsFromGameCenterIDs";

    public const string GetTitleData = "GetTitleData";
    public const string GetCatalogItems = "GetCatalogItems";
    public const string GetPlayerCombinedInfo = "GetPlayerCombinedInfo";
    public const string ConsumeItem = "ConsumeItem";
    public const string PurchaseItem = "PurchaseItem";
    /// <summary>
    /// The two validations take different bodies: receipt JSON with a signature here, one Base64
    /// receipt for iOS.
    /// </summary>
    public const string ValidateGooglePlayPurchase = "ValidateGooglePlayPurchase";
    public const string ValidateIOSReceipt = "ValidateIOSReceipt";

    public const string ExecuteServerScript = "ExecuteServerScript";
    public const string WritePlayerEvent = "WritePlayerEvent";
}
