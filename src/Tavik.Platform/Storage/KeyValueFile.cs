/*
 * Keeps a JSON object in memory and answers reads from it, touching the disk only when constructed
 * and on Save. The constructor loads the current file, else the previous one, else starts empty.
 * The setters and deletions change the object and raise a shared flag, and Save does nothing until
 * that flag is up. A value of the wrong type reads as the caller's fallback, not as an error.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavik.Platform;

/// <summary>A JSON object in the data folder. A damaged file is set aside, and the one written before it is used.</summary>
public sealed class KeyValueFile : ISaveFile, IPreferences
{
    readonly DataFolder folder;
    readonly string name;
    readonly JsonObject values;
    bool changed;

    public KeyValueFile(DataFolder folder, string name)
    {
        (this.folder, this.name) = (folder, name);
        // The previous file is read only when the current one is missing or damaged.
        values = Read(name) ?? Read(BackupName) ?? [];
    }

    string BackupName => name + ".previous";

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(values[key], fallback);

    public bool GetBool(string key, bool fallback = false) => Get(values[key], fallback);

    public string GetString(string key, string fallback = "") => Get(values[key], fallback);

    /// <summary>
    /// An entry that is not a date becomes the default date and is filtered out, so a stored
    /// DateTime.MinValue is dropped too.
    /// </summary>
    public List<DateTime> GetDates(string key) =>
        values[key] is JsonArray items ? [.. items.Select(item => Get<DateTime>(item, default)).Where(date => date != default)] : [];

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, bool value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Set(string key, IEnumerable<DateTime> value) => Put(key, new JsonArray([.. value.Select(date => (JsonNode)date)]));

    /// <summary>
    /// Removing an absent key yields false, and the |= keeps a change that is already waiting to be
    /// saved.
    /// </summary>
    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        if (!changed)
            return;

        // Cleared first: a full disk is reported once for each change, not on every frame.
        changed = false;
        folder.Write(name, Encoding.UTF8.GetBytes(values.ToJsonString()), BackupName);
    }

    static T Get<T>(JsonNode? node, T fallback) => node is JsonValue value && value.TryGetValue<T>(out var typed) ? typed : fallback;

    void Put(string key, JsonNode value)
    {
        // Compared before the assignment, so setting an equal value again causes no write.
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }

    JsonObject? Read(string file)
    {
        var path = folder.PathOf(file);
        if (!File.Exists(path))
            return null;
        try
        {
            // A repeated key raises JsonException here, which sets the file aside, instead of
            // failing later when the object is first used.
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { AllowDuplicateProperties = false }) is JsonObject parsed)
                return parsed;
        }
        catch (JsonException)
        {
            // Set aside below, like any other file that holds no object.
        }

        // With the damaged file gone from its name, the next Save has nothing to back up and
        // leaves the good previous file in place.
        File.Move(path, path + ".damaged", overwrite: true);
        return null;
    }
}
