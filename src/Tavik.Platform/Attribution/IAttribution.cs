namespace Tavik.Platform;

/// <summary>The service that matches installs and revenue with players.</summary>
public interface IAttribution
{
    /// <summary>The service's own id of this device; empty until the service is started.</summary>
    string DeviceId { get; }

    void Start(AttributionConfiguration configuration);

    /// <summary>Tags every session and event from now on.</summary>
    void AddSessionParameter(string key, string value);

    void RemoveSessionParameter(string key);

    void Track(AttributionEvent attributionEvent);

    void GetAdvertisingId(Action<string> onAnswer);
}

public enum AttributionLogLevel { Verbose = 1, Debug, Info, Warn, Error, Assert, Suppress }

public enum AttributionEnvironment { Sandbox, Production }

public sealed record AttributionConfiguration(string AppToken, AttributionEnvironment Environment)
{
    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Info;

    public bool AllowSuppressLogLevel { get; init; }

    public bool SendInBackground { get; init; }

    public Action<SessionSuccess>? OnSessionSuccess { get; init; }
}

public sealed record SessionSuccess(string DeviceId);

public sealed record AttributionEvent(string Token, params (string Key, string Value)[] PartnerParameters)
{
    public (decimal Amount, string Currency)? Revenue { get; init; }
}
