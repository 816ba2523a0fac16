namespace Tavik.Game;

/// <summary>
/// Every server function, with its arguments and its reply. A refusal arrives as a reply whose <c>success</c> is false,
/// a failure as a <see cref="BackendUtils.BackendException"/>.
/// </summary>
public static partial class ServerCalls
{
    public static Task<Kelmora.Json.PlayerProfile> GetAllUserData() => Call<Kelmora.Json.PlayerProfile>(ServerFunctions.GetAllUserData);

    public static Task<PulledInfo> PullInfo() => Call<PulledInfo>(ServerFunctions.PullInfo);

    public static Task<PlayerInfoSmall> GetPlayerInfoSmall(string userId) =>
        Call<PlayerInfoSmall>(ServerFunctions.GetPlayerInfoSmall, ("userId", userId));

    public static Task<NameChangeRequest> ChangePlayerName(string name) =>
        Call<NameChangeRequest>(ServerFunctions.ChangePlayerName, ("name", name));

    public static Task<SimpleResponse> ResetProfile() => Call<SimpleResponse>(ServerFunctions.ResetProfile);

    /// <summary>A call that may cost gold. The player counts on the board coins on the counter, so the server hears of them first.</summary>
    static Task<T> Spend<T>(string function, params (string Key, object? Value)[] arguments)
    {
        if (CCurrencyManager._collectedGoldToSave > 0)
            CCurrencyManager.Existing?.SaveCollectedBoardCoins();
        return Call<T>(function, arguments);
    }

    static Task<T> Call<T>(string function, params (string Key, object? Value)[] arguments) =>
        BackendUtils.ExecuteServerScript<T>(function, arguments.ToDictionary());
}
