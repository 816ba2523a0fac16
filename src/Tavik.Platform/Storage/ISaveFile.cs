namespace Tavik.Platform;

/// <summary>Values by key, kept on the device. All the changes of one frame reach the disk together, at its end.</summary>
public interface IKeyValueStore
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    void Set(string key, int value);

    void Delete(string key);

    void DeleteAll();
}

/// <summary>The device's share of the player's progress.</summary>
public interface ISaveFile : IKeyValueStore
{
    bool GetBool(string key, bool fallback = false);

    /// <summary>The list under a key; empty when there is none.</summary>
    List<DateTime> GetDates(string key);

    void Set(string key, bool value);

    void Set(string key, IEnumerable<DateTime> value);
}

/// <summary>What belongs to the installation more than to a player.</summary>
public interface IPreferences : IKeyValueStore
{
    string GetString(string key, string fallback = "");

    void Set(string key, string value);

    /// <summary>Writes now, without waiting for the end of the frame.</summary>
    void Save();
}
