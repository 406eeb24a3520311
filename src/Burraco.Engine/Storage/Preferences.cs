/*
 * Holds settings as text in one dictionary, loaded once by the constructor and written back whole
 * by Flush. Numbers pass through the string accessors in the invariant culture, so the file reads
 * the same under any locale. An unreadable file disables saving for this object's lifetime,
 * whereas malformed JSON is set aside and saving goes on from an empty table.
 */
using System.Globalization;
using System.Text.Json;

namespace Burraco.Engine;

/// <summary>The player's settings by key: read from memory, and saved by <see cref="Flush"/> when something changed.</summary>
public sealed class Preferences
{
    private readonly string file;
    /// <summary>
    /// If Load throws, the constructor's assignment is not reached and this empty table stays, so
    /// getters return their fallbacks.
    /// </summary>
    private readonly Dictionary<string, string> values = [];
    private readonly bool canSave = true;
    private bool changed;

    public Preferences(string file)
    {
        this.file = file;
        try
        {
            values = Load(file);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // The file may be sound, so it must not be replaced by the defaults.
            canSave = false;
            Log.Warning($"The preferences cannot be read and will not be saved: {exception.Message}");
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key and text that is no whole number both give the fallback: 2.5 stored by
    /// SetFloat does so here.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Compared before the assignment below overwrites the old value. A missing key compares as
        // null, so even an empty text is a change when the key is new.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Saves if anything changed. A failed save is tried again with the next change, not every frame.</summary>
    public void Flush()
    {
        if (!changed || !canSave)
        {
            return;
        }

        // The values stay in memory after a failed write, so the next successful save includes
        // them.
        changed = false;
        try
        {
            AtomicFile.WriteAllBytes(file, StringTable.Format(values));
            AtomicFile.RemoveAbandonedDrafts(file);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Load(string file)
    {
        try
        {
            return File.Exists(file) ? StringTable.Parse(File.ReadAllBytes(file)) : [];
        }
        catch (JsonException)
        {
            // A disk failure here leaves Load and reaches the constructor's handler, which turns
            // saving off.
            AtomicFile.SetAside(file);
            return [];
        }
    }
}
