using System.Text.Json;
using System.Text.Json.Nodes;

namespace Alderwake.Engine.Storage;

/// <summary>
/// Small typed values in one file, which is replaced whole soon after a change and when the store is disposed. The file
/// is written on the timer's thread from a copy of the values, so that whoever reads or changes them meanwhile never
/// waits for the disk.
/// </summary>
public class KeyValueStore : IDisposable
{
    static readonly TimeSpan FlushDelay = TimeSpan.FromMilliseconds(300);

    // The values; held only to read or change them, or to copy them for the file.
    readonly Lock gate = new();

    // One write at a time, each of a newer copy than the one before.
    readonly Lock writing = new();
    readonly string path;
    readonly Journal log;
    readonly Timer flusher;
    Dictionary<string, Entry>? loaded;
    bool changed;

    // Whether the timer will flush: a change then waits for it, rather than put it off, so that changes that keep coming
    // are still written soon after the first.
    bool due;

    public KeyValueStore(string path, Journal log)
    {
        this.path = path;
        this.log = log;
        flusher = new Timer(_ =>
        {
            lock (gate)
                due = false;
            FlushSoon();
        });
    }

    /// <summary>The current run's store of settings.</summary>
    public static KeyValueStore Current => Run.Current.Service<KeyValueStore>();

    Dictionary<string, Entry> Entries => loaded ??= Read();

    public bool Has(string key) => Find(key) is not null;

    /// <summary>A value of another type counts as absent, here and in the other two readers.</summary>
    public string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public int GetInt(string key, int fallback = 0) => Find(key)?.Whole ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key)?.Number ?? fallback;

    public void Set(string key, string? value) => Change(key, new Entry(Text: value ?? ""));

    public void Set(string key, int value) => Change(key, new Entry(Whole: value));

    public void Set(string key, float value) => Change(key, new Entry(Number: float.IsFinite(value) ? value : 0));

    public void Delete(string key) => Change(key, null);

    public void Clear()
    {
        lock (gate)
            foreach (var key in Entries.Keys.ToArray())
                Delete(key);
    }

    /// <summary>
    /// Writes what has changed now, on the calling thread. False if the disk refused; the values then wait for the next
    /// try.
    /// </summary>
    public bool Flush()
    {
        lock (writing)
        {
            KeyValuePair<string, Entry>[] values;
            lock (gate)
            {
                if (!changed)
                    return true;
                values = [.. Entries];
                changed = false;
            }
            try
            {
                OwnerFiles.Replace(path, Seal(Write(values)));
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                log.Warning($"{path} could not be saved: {failure.Message}");
                lock (gate)
                    changed = true;
                return false;
            }
        }
    }

    /// <summary>Has what has changed written at once, on the timer's thread: the caller does not wait for the disk.</summary>
    public void Save()
    {
        lock (gate)
            if (changed)
                FlushIn(TimeSpan.Zero);
    }

    public void Dispose()
    {
        // A flush under way on the timer's thread ends first, so that nothing writes once the store is gone.
        using (var stopped = new ManualResetEvent(initialState: false))
            if (flusher.Dispose(stopped))
                stopped.WaitOne();
        Flush();
        GC.SuppressFinalize(this);
    }

    /// <summary>The flush that follows a change by a moment, on the timer's thread.</summary>
    protected virtual void FlushSoon() => Flush();

    protected virtual byte[] Seal(byte[] plain) => plain;

    protected virtual byte[] Unseal(byte[] stored) => stored;

    Entry? Find(string key)
    {
        lock (gate)
            return Entries.GetValueOrDefault(key);
    }

    void Change(string key, Entry? entry)
    {
        lock (gate)
        {
            if (Entries.GetValueOrDefault(key) == entry)
                return;
            if (entry is null)
                Entries.Remove(key);
            else
                Entries[key] = entry;
            changed = true;
            if (!due)
                FlushIn(FlushDelay);
        }
    }

    void FlushIn(TimeSpan delay)
    {
        due = true;
        flusher.Change(delay, Timeout.InfiniteTimeSpan);
    }

    // Read and written by hand: the serialiser's first use alone would take a tenth of the start-up budget.
    static byte[] Write(KeyValuePair<string, Entry>[] values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            new JsonObject(
                values.Select(each => KeyValuePair.Create(each.Key, (JsonNode?)each.Value.ToJson()))
            ).WriteTo(writer);
        return bytes.ToArray();
    }

    Dictionary<string, Entry> Read()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using var stored = JsonDocument.Parse(Unseal(File.ReadAllBytes(path)));
            return stored
                .RootElement.EnumerateObject()
                .ToDictionary(each => each.Name, each => Entry.FromJson(each.Value));
        }
        catch (Exception failure)
        {
            log.Warning($"{path} is unreadable and is set aside: {failure.Message}");
            OwnerFiles.SetAside(path);
            return [];
        }
    }

    sealed record Entry(string? Text = null, int? Whole = null, float? Number = null)
    {
        public static Entry FromJson(JsonElement value) =>
            value.ValueKind switch
            {
                JsonValueKind.String => new(Text: value.GetString()),
                JsonValueKind.Number => new(Whole: value.GetInt32()),
                _ => new(Number: value.GetProperty("float").GetSingle()),
            };

        public JsonNode ToJson() => (JsonNode?)Text ?? (JsonNode?)Whole ?? new JsonObject { ["float"] = Number };
    }
}
