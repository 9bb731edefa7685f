using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jumpseat.Engine;

/// <summary>Whole numbers, floats and texts by key, kept in one file. A key holds one kind of value at a time.</summary>
public sealed partial class PreferenceStore
{
    public const string FileName = "preferences.json";

    // Half a second short of the two that a crash may lose, which leaves room for a slow frame.
    const float LongestUnwrittenSeconds = 1.5f;

    // A table that is misspelt or missing is damage: read as empty, it would pass for a new game and be saved over the career.
    static readonly Format format = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    });

    readonly DataFolder files;
    readonly Values values;

    // What is handed to the disk: a copy, so that the game can go on changing the values while the text is made from it.
    readonly Values handedOver = new();
    readonly Func<string> handedOverText;
    float? unwrittenSeconds;
    bool isFlushAsked;

    internal PreferenceStore(DataFolder files)
    {
        this.files = files;
        values = files.Read(files.PathOf(FileName), Parse) ?? new Values();
        handedOverText = () => JsonSerializer.Serialize(handedOver, format.Values);
    }

    /// <summary>The keys of the whole numbers and the floats, as they are now.</summary>
    public string[] NumberKeys => [.. values.Ints.Keys, .. values.Floats.Keys];

    /// <summary>Every key, of whichever kind of value, as they are now.</summary>
    public IEnumerable<string> Keys => values.Ints.Keys.Concat(values.Floats.Keys).Concat(values.Strings.Keys);

    public bool Has(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.Ints.GetValueOrDefault(key, absent);

    public float GetFloat(string key, float absent = 0) => values.Floats.GetValueOrDefault(key, absent);

    public string GetString(string key, string absent = "") => values.Strings.GetValueOrDefault(key, absent);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value)
    {
        // JSON has no way to write these, and one of them would block every later save.
        if (float.IsFinite(value))
            Set(values.Floats, key, value);
        else
            Log.Error($"{key} cannot be stored as {value}.");
    }

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public void Delete(string key)
    {
        if (values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key))
            unwrittenSeconds ??= 0;
    }

    /// <summary>Brings a stored number back within its limits, and reports it as damage if it was outside them.</summary>
    public void Clamp(string key, float least, float most)
    {
        var isWhole = values.Ints.TryGetValue(key, out var whole);
        var stored = isWhole ? whole : GetFloat(key, least);
        var sound = Math.Clamp(stored, least, most);
        if (sound == stored)
            return;

        ReportDamage($"The stored {key} {stored} is out of range; {sound} is used instead.");
        if (isWhole)
            SetInt(key, (int)sound);
        else
            SetFloat(key, sound);
    }

    /// <inheritdoc cref="DataFolder.ReportDamage"/>
    public void ReportDamage(string problem) => files.ReportDamage(files.PathOf(FileName), problem);

    /// <summary>Has the store written at the end of this frame.</summary>
    public void Flush() => isFlushAsked = true;

    /// <summary>
    /// Hands the changes to the data folder when they are asked for or old enough, and whenever files are written at the
    /// end of this frame: a change to the preferences that goes with a change to a file must reach the disk with it.
    /// </summary>
    internal void EndFrame(float seconds)
    {
        unwrittenSeconds += seconds;
        if (unwrittenSeconds != null && files.IsReadyToWrite && (isFlushAsked || unwrittenSeconds >= LongestUnwrittenSeconds || files.HasChanges))
            WriteChanges();
    }

    internal void WriteChanges()
    {
        if (unwrittenSeconds != null)
        {
            // The copy of the last write may still be turning into text.
            files.AwaitDisk();
            CopyInto(handedOver.Ints, values.Ints);
            CopyInto(handedOver.Floats, values.Floats);
            CopyInto(handedOver.Strings, values.Strings);
            files.Write(files.PathOf(FileName), handedOverText);
        }

        (unwrittenSeconds, isFlushAsked) = (null, false);
    }

    // Refilled in place, a table keeps its room, so that a save allocates nothing in the frame.
    static void CopyInto<T>(Dictionary<string, T> copy, Dictionary<string, T> from)
    {
        copy.Clear();
        foreach (var (key, value) in from)
            copy[key] = value;
    }

    void Set<T>(Dictionary<string, T> kind, string key, T value) where T : IEquatable<T>
    {
        if (!kind.TryGetValue(key, out var old))
            Delete(key);
        else if (old.Equals(value))
            return;

        kind[key] = value;
        unwrittenSeconds ??= 0;
    }

    static Values Parse(string text)
    {
        var read = JsonSerializer.Deserialize(text, format.Values);
        if (read is not { Ints: not null, Floats: not null, Strings: not null })
            throw new JsonException("a table of values is missing");
        if (read.Strings.ContainsValue(null!) || !read.Floats.Values.All(float.IsFinite))
            throw new JsonException("a value is out of range");
        return read;
    }

    sealed class Values
    {
        [JsonRequired] public Dictionary<string, int> Ints { get; set; } = [];
        [JsonRequired] public Dictionary<string, float> Floats { get; set; } = [];
        [JsonRequired] public Dictionary<string, string> Strings { get; set; } = [];
    }

    [JsonSerializable(typeof(Values))]
    sealed partial class Format : JsonSerializerContext;
}
