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
        Login<LoginWithGameCenterRequest>(LoginWithGameCenter, login => new(IdentityKind.GameCenter, login.gameCenterId));
        Login<LoginWithGoogleAccountRequest>(LoginWithGoogleAccount, login => signIn.Redeem(login.serverAuthCode));

        Link<LinkDeviceIdRequest>(LinkAndroidDeviceID, link => (new(IdentityKind.AndroidDevice, link.deviceId), link.forceLink));
        Link<LinkDeviceIdRequest>(LinkIOSDeviceID, link => (new(IdentityKind.IOSDevice, link.deviceId), link.forceLink));
        Link<LinkCustomIdRequest>(LinkCustomID, link => (new(IdentityKind.Custom, link.customId), link.forceLink));
        Link<LinkGameCenterAccountRequest>(LinkGameCenterAccount, link => (new(IdentityKind.GameCenter, link.gameCenterId), link.forceLink));
        Link<LinkGoogleAccountRequest>(LinkGoogleAccount, link => (signIn.Redeem(link.serverAuthCode), link.forceLink));

        Operation(UnlinkCustomID, (player, request) => accounts.UnlinkCustomId(player, request.Read<UnlinkCustomIdRequest>()));
        Operation(GetPlayerIDsFromGoogleIDs, (_, request) => accounts.FindOwners(IdentityKind.Google, request.Read<GetPlayerIdsRequest>()));
        Operation(GetPlayerIDsFromGameCenterIDs, (_, request) => accounts.FindOwners(IdentityKind.GameCenter, request.Read<GetPlayerIdsRequest>()));
        Operation(GetPlayerCombinedInfo, (player, request) => accounts.Describe(player, request.Read<GetPlayerCombinedInfoRequest>().infoRequest));
        Operation(GetTitleData, (_, request) => accounts.ReadTitleData(request.Read<GetTitleDataRequest>()));
        Operation(GetCatalogItems, (_, request) => items.ReadCatalog(request.Read<GetCatalogItemsRequest>(), request.Origin));
        Operation(PurchaseItem, (player, request) => items.Purchase(player, request.Read<PurchaseItemRequest>()));
        Operation(ConsumeItem, (player, request) => items.Consume(player, request.Read<ConsumeItemRequest>()));
        Operation(ValidateGooglePlayPurchase, (player, request) => store.Validate(player, request.Read<ValidateGooglePlayPurchaseRequest>()));
        Operation(ValidateIOSReceipt, (player, request) => store.Validate(player, request.Read<ValidateIOSReceiptRequest>()));
        Operation(WritePlayerEvent, (player, request) => scripts.WriteEvent(player, request.Read<WritePlayerEventRequest>()));
        ForPlayer(Routes.Client + ExecuteServerScript, (player, request) => scripts.Execute(player, request.Read<ExecuteServerScriptRequest>()));

        ForAnyone(Routes.StoreProducts, _ => store.ListProducts());
        ForPlayer(Routes.StorePurchase, (player, request) => WireJson.WriteBytes(store.Sell(player, request.Read<StorePurchaseRequest>())));
        ForPlayer(Routes.StoreUnredeemed, (player, _) => WireJson.WriteBytes(store.ListUnredeemed(player)));

        ForAnyone(Routes.SignIn, request => signIn.SignIn(request.Read<SignInRequest>()));
        ForAnyone(Routes.SignInRefresh, request => signIn.Refresh(request.Read<SignInTokenRequest>()));
        ForAnyone(Routes.SignOut, request => signIn.SignOut(request.Read<SignInTokenRequest>()));
    }

    public BackendResponse Answer(string method, Request request)
    {
        if (HttpMethods.IsGet(method) && Get(request) is { } page)
            return page;
        if (HttpMethods.IsPost(method) && posts.TryGetValue(request.Path, out var post))
        {
            var open = !realm.Settings.Current.Maintenance;
            ApiError.Unless(open, ErrorCodes.ServiceUnavailable, "The server is under maintenance.", StatusCodes.Status503ServiceUnavailable);
            return BackendResponse.Data(post(request));
        }
        throw new ApiError(ErrorCodes.InvalidParams, "There is no such page or operation.", StatusCodes.Status404NotFound);
    }

    BackendResponse? Get(Request request) => request.Path switch
    {
        Routes.Status => BackendResponse.Plain(realm.Settings.Refresh().Maintenance ? "um" : "ok"),
        Routes.Version => BackendResponse.Json(Accounts.RequiredVersion(realm.Settings.Refresh())),
        Routes.TokenInfo => signIn.DescribeToken(request),
        Routes.RandomUser => BackendResponse.Json(realm.Database.Transaction(() => RandomUsers.Draw(realm, request.Origin))),
        _ => PictureFiles.Find(request.Path) is { } picture ? BackendResponse.Png(picture) : null,
    };

    void ForAnyone<T>(string path, Func<Request, T> answer) => posts[path] = request => WireJson.WriteBytes(answer(request));

    void ForPlayer(string path, Func<string, Request, byte[]> answer) =>
        posts[path] = request => realm.Database.Transaction(() => answer(accounts.Authenticate(request.Bearer), request));

    void Operation<T>(string name, Func<string, Request, T> answer) =>
        ForPlayer(Routes.Client + name, (player, request) => WireJson.WriteBytes(answer(player, request)));

    void Login<T>(string name, Func<T, Identity> identify) where T : LoginRequest => ForAnyone(Routes.Client + name, request =>
    {
        var login = request.Read<T>();
        return realm.Database.Transaction(() => accounts.Login(identify(login), login));
    });

    void Link<T>(string name, Func<T, (Identity Identity, bool Force)> identify) => Operation(name, (player, request) =>
    {
        var (identity, force) = identify(request.Read<T>());
        return accounts.Link(player, identity, force);
    });
}
