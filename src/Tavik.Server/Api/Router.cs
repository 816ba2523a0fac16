using static Tavik.Protocol.Operations;

namespace Tavik.Server;

/// <summary>Every route of the server.</summary>
sealed class Router
{
    readonly Realm realm;
    readonly Accounts accounts;
    readonly SignInService signIn;
    readonly Dictionary<string, Func<Request, byte[]>> posts = [];

    public Router(Realm realm)
    {
        this.realm = realm;
        accounts = new Accounts(realm);
        signIn = new SignInService(realm);
        var scripts = new Scripts(realm);
        var items = new Items(realm);
        var store = new TestStore(realm);

        Login<LoginWithDeviceIdRequest>(LoginWithAndroidDeviceID, login => new(IdentityKind.AndroidDevice, login.deviceId));
        Login<LoginWithDeviceIdRequest>(LoginWithIOSDeviceID, login => new(IdentityKind.IOSDevice, login.deviceId));
        Login<LoginWithCustomIdRequest>(LoginWithCustomID, login => new(IdentityKind.Custom, login.customId));
        Login<LoginWithGameCenterRequest>(LoginWithGameCenter, login => signIn.Redeem(IdentityKind.GameCenter, login.serverAuthCode));
        Login<LoginWithGoogleAccountRequest>(LoginWithGoogleAccount, login => signIn.Redeem(IdentityKind.Google, login.serverAuthCode));

        Link<LinkDeviceIdRequest>(LinkAndroidDeviceID, link => (new(IdentityKind.AndroidDevice, link.deviceId), link.forceLink));
        Link<LinkDeviceIdRequest>(LinkIOSDeviceID, link => (new(IdentityKind.IOSDevice, link.deviceId), link.forceLink));
        Link<LinkCustomIdRequest>(LinkCustomID, link => (new(IdentityKind.Custom, link.customId), link.forceLink));
        Link<LinkGameCenterAccountRequest>(LinkGameCenterAccount, link =>
            (signIn.Redeem(IdentityKind.GameCenter, link.serverAuthCode), link.forceLink));
        Link<LinkGoogleAccountRequest>(LinkGoogleAccount, link =>
            (signIn.Redeem(IdentityKind.Google, link.serverAuthCode), link.forceLink));

        Operation(UnlinkCustomID, (Caller caller, UnlinkCustomIdRequest link) => accounts.UnlinkCustomId(caller.Id, link));
        Operation(GetPlayerIDsFromGoogleIDs, (Caller _, GetPlayerIdsRequest ids) => accounts.FindOwners(IdentityKind.Google, ids));
        Operation(GetPlayerIDsFromGameCenterIDs, (Caller _, GetPlayerIdsRequest ids) => accounts.FindOwners(IdentityKind.GameCenter, ids));
        Operation(GetPlayerCombinedInfo, (Caller caller, GetPlayerCombinedInfoRequest info) => accounts.Describe(caller.Id, info));
        Operation(GetTitleData, (Caller _, GetTitleDataRequest keys) => accounts.ReadTitleData(keys));
        Operation(GetCatalogItems, (Caller caller, GetCatalogItemsRequest catalog) => items.ReadCatalog(catalog, caller.Origin));
        Operation(PurchaseItem, (Caller caller, PurchaseItemRequest order) => items.Purchase(caller.Id, order));
        Operation(ConsumeItem, (Caller caller, ConsumeItemRequest use) => items.Consume(caller.Id, use));
        Operation(ValidateGooglePlayPurchase, (Caller caller, ValidateGooglePlayPurchaseRequest paid) => store.Validate(caller.Id, paid));
        Operation(ValidateIOSReceipt, (Caller caller, ValidateIOSReceiptRequest paid) => store.Validate(caller.Id, paid));
        Operation(WritePlayerEvent, (Caller caller, WritePlayerEventRequest what) => scripts.WriteEvent(caller.Id, what));
        ForPlayer<ExecuteServerScriptRequest>(Routes.Client + ExecuteServerScript, (caller, call) => scripts.Execute(caller.Id, call));

        ForAnyone(Routes.StoreProducts, _ => store.ListProducts());
        ForPlayer<StorePurchaseRequest>(Routes.StorePurchase, (caller, order) => WireJson.WriteBytes(store.Sell(caller.Id, order)));
        ForPlayer<EmptyResult>(Routes.StoreUnredeemed, (caller, _) => WireJson.WriteBytes(store.ListUnredeemed(caller.Id)));

        ForAnyone(Routes.SignIn, request => signIn.SignIn(request.Read<SignInRequest>()));
        ForAnyone(Routes.SignInRefresh, request => signIn.Refresh(request.Read<SignInTokenRequest>()));
        ForAnyone(Routes.SignOut, request => signIn.SignOut(request.Read<SignInTokenRequest>()));
    }

    public BackendResponse Answer(string method, Request request)
    {
        realm.Settings.Refresh();
        if (HttpMethods.IsGet(method) && Get(request) is { } page)
            return page;
        if (HttpMethods.IsPost(method) && posts.TryGetValue(request.Path, out var post))
        {
            ApiError.Unless(!realm.Settings.Current.Maintenance, ErrorCodes.ServiceUnavailable, "The server is under maintenance.");
            return BackendResponse.Data(post(request));
        }
        throw new ApiError(ErrorCodes.InvalidParams, "There is no such page or operation.", StatusCodes.Status404NotFound);
    }

    BackendResponse? Get(Request request) => request.Path switch
    {
        Routes.Status => BackendResponse.Plain(realm.Settings.Current.Maintenance ? "um" : "ok"),
        Routes.Version => BackendResponse.Json(Accounts.RequiredVersion(realm.Settings.Current)),
        Routes.TokenInfo => signIn.DescribeToken(request),
        Routes.RandomUser => BackendResponse.Json(realm.Database.Transaction(() => RandomUsers.Draw(realm, request.Origin))),
        _ => PictureFiles.Find(request.Path) is { } picture ? BackendResponse.Png(picture) : null,
    };

    void ForAnyone<T>(string path, Func<Request, T> answer) => posts[path] = request => WireJson.WriteBytes(answer(request));

    void ForPlayer<T>(string path, Func<Caller, T, byte[]> answer) => posts[path] = request =>
    {
        var body = request.Read<T>();
        return realm.Database.Transaction(() => answer(new(accounts.Authenticate(request.Bearer), request.Origin), body));
    };

    void Operation<T, TResult>(string name, Func<Caller, T, TResult> answer) =>
        ForPlayer<T>(Routes.Client + name, (caller, body) => WireJson.WriteBytes(answer(caller, body)));

    void Login<T>(string name, Func<T, Identity> identify) where T : LoginRequest => ForAnyone(Routes.Client + name, request =>
    {
        var login = request.Read<T>();
        return realm.Database.Transaction(() => accounts.Login(identify(login), login));
    });

    void Link<T>(string name, Func<T, (Identity Identity, bool Force)> identify) => Operation(name, (Caller caller, T link) =>
    {
        var (identity, force) = identify(link);
        return accounts.Link(caller.Id, identity, force);
    });

    /// <summary>The logged-in player behind a request, and the address that they reached the server at.</summary>
    readonly record struct Caller(string Id, string Origin);
}
