namespace Alderwake.Client.Core;

/// <summary>
/// Stored values of one kind whose keys a server names, such as the hints of tasks: only the newest few are kept. Their
/// keys are listed, oldest first, under a key of their own; a value stored before there was a list stays until it is
/// stored again.
/// </summary>
/// <param name="listKey">Under which the keys are listed, one to a line.</param>
public sealed class StoredFew(string listKey, int most)
{
    /// <summary>Stores the value as the newest of its kind, and forgets the oldest of those past the bound.</summary>
    public void SetString(string key, string value)
    {
        var keys = Keys();
        keys.Remove(key);
        keys.Add(key);
        var gone = Math.Max(keys.Count - most, 0);
        keys.Take(gone).ToList().ForEach(StoredSettings.DeleteKey);
        keys.RemoveRange(0, gone);
        List(keys);
        StoredSettings.SetString(key, value);
    }

    public void DeleteKey(string key)
    {
        StoredSettings.DeleteKey(key);
        var keys = Keys();
        if (keys.Remove(key))
            List(keys);
    }

    void List(List<string> keys)
    {
        if (keys.Count == 0)
            StoredSettings.DeleteKey(listKey);
        else
            StoredSettings.SetString(listKey, string.Join('\n', keys));
    }

    /// <summary>The keys kept, oldest first.</summary>
    public List<string> Keys() =>
        [.. StoredSettings.GetString(listKey).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
}
