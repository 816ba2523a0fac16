namespace Tavik.Platform;

/// <summary>The engine's analytics. Parameters are read at the call.</summary>
public interface IAnalytics
{
    const int MaxParameters = 10;

    void SetUserId(string id);

    void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void Transaction(string productId, decimal amount, string currency);
}
