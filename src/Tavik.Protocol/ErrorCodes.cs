namespace Tavik.Protocol;

/// <summary>The codes of a <see cref="BackendError"/>.</summary>
public static class ErrorCodes
{
    /// <summary>Never sent by the server: the client's own code for a request that got no answer.</summary>
    public const int ConnectionError = 2;

    public const int InvalidParams = 1000;
    public const int AccountNotFound = 1001;
    public const int AccountBanned = 1002;
    public const int InvalidNameOrPassword = 1003;
    public const int AccountAlreadyLinked = 1011;
    public const int LinkedAccountAlreadyClaimed = 1012;
    public const int AccountNotLinked = 1014;
    public const int InvalidReceipt = 1021;
    public const int ReceiptAlreadyUsed = 1022;
    public const int InvalidGoogleToken = 1026;
    public const int ItemNotFound = 1047;
    public const int WrongPrice = 1053;
    public const int InsufficientFunds = 1059;
    public const int NotAuthenticated = 1074;
    public const int InternalError = 1110;
    public const int ServiceUnavailable = 1123;
    public const int ExpiredTicket = 1153;
    public const int ScriptFailed = 1210;
}
