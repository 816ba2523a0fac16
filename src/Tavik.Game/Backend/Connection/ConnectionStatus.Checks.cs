using System.Text.Json;

namespace Tavik.Game;

// The version and status pages. Every wait here is in real time, because the gate itself stops the game's.
public sealed partial class ConnectionStatus
{
    const int maxAttempt = 20;

    /// <summary>The address prefixes of the status pages, tried in turn.</summary>
    public required string[] hosts;

    public bool versionCheckOverride;

    int attempt;
    int currentHost;
    bool newVersionExist;

    /// <summary>The game speed to go back to. It is no local of the loop, so that a loop replaced while offline hands it on.</summary>
    float? savedSpeed;

    bool OutOfAttempts => attempt >= maxAttempt && !Utils.InSplash();

    /// <summary>Adds a query that no cache has seen.</summary>
    public static string RandomizeUrl(string url) =>
        $"{url}?r={Rng.Cosmetic.Range(0, int.MaxValue):0000000000}{Rng.Cosmetic.Range(0, int.MaxValue):0000000000}";

    /// <summary>Stops the gate behind the new-version screen when this build is too old.</summary>
    public bool CheckNewVersion(BackendVersion version)
    {
        if (Const.forceUpdateVersion >= version.android)
            return false;
        Shut(CSSreen.NewVersion);
        StopAll();
        return true;
    }

    void StartChecking()
    {
        StopAll();
        Run(MainCoroutine());
    }

    IEnumerator<Wait> MainCoroutine()
    {
        if (!versionCheckOverride)
            yield return Wait.For(CheckVersion());

        while (!newVersionExist || versionCheckOverride)
        {
            if (OutOfAttempts)
            {
                Restart();
                yield break;
            }

            yield return Wait.For(Check());

            // Others stop the game too, such as a purchase sheet. A speed that one of them set while the gate held the game
            // is the one to go on with: a sheet closed meanwhile must not leave its own stop behind for good.
            if (connected)
            {
                Time.Scale = Time.Scale == 0 ? savedSpeed ?? 0 : Time.Scale;
                savedSpeed = null;
                yield return Wait.RealSeconds(10);
            }
            else
            {
                savedSpeed = savedSpeed is null || Time.Scale != 0 ? Time.Scale : savedSpeed;
                Time.Scale = 0;
                yield return Wait.RealSeconds(Math.Clamp((attempt + 1) * 0.5f, 0.5f, 30));
            }
        }
    }

    IEnumerator<Wait> CheckVersion() => AskHosts("version2.html", TryReadVersion);

    IEnumerator<Wait> Check() => AskHosts("status.html", ReadStatus);

    /// <summary>Walks the hosts until one gives a page that <paramref name="read"/> can use.</summary>
    IEnumerator<Wait> AskHosts(string page, Func<string, bool> read)
    {
        for (; currentHost < hosts.Length; currentHost++)
        {
            HttpReply? reply = null;
            var request = new HttpRequest(new(RandomizeUrl(hosts[currentHost] + page)));
            Spawn(async () => reply = await Services.Get<IHttp>().Send(request));
            yield return Wait.Until(() => reply is not null);
            if (reply!.IsSuccess && read(reply.Text))
                yield break;
        }

        currentHost = 0;
        CountFailure();
    }

    bool TryReadVersion(string page)
    {
        try
        {
            CheckNewVersion(WireJson.Read<BackendVersion>(page));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    bool ReadStatus(string page)
    {
        switch (page)
        {
            case "ok":
                connected = true;
                if (OutOfAttempts)
                    Restart();
                attempt = 0;
                HideAll(force: false);
                break;
            case "um":
                Shut(CSSreen.UnderMaintenance);
                break;
            default:
                CountFailure();
                break;
        }

        return true;
    }

    void CountFailure()
    {
        ShowScreen(CSSreen.NotConnected, forceFreeze: false);
        connected = false;
        attempt++;
    }

    /// <summary>Only a new launch opens the gate again.</summary>
    void Shut(CSSreen reason)
    {
        ShowScreen(reason, forceFreeze: false);
        connected = false;
        newVersionExist = true;
    }
}
