/*
 * Uploads a value when its key, matched by reference, is first asked for, and disposes of it once
 * more than keptFrames EndFrame calls pass without a use.
 */
using System.Runtime.InteropServices;

namespace Alderwake.Desktop;

/// <summary>Keeps what was uploaded for an asset, until it has not been drawn for a while.</summary>
sealed class DisuseCache<TKey, TValue>(Func<TKey, TValue> upload, int keptFrames = 600)
    where TKey : class
    where TValue : class, IDisposable
{
    readonly Dictionary<TKey, (TValue? Value, long LastUse)> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            // This reference points into the dictionary's own storage, so upload must not add to
            // this cache. If upload throws, the entry stays without a value and the next use tries
            // again.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry.LastUse = frame;
            return entry.Value ??= upload(key);
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUse > keptFrames)
            {
                entry.Value?.Dispose();
                entries.Remove(key);
            }
    }
}
