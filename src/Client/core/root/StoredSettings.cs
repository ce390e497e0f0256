namespace Alderwake.Client.Core;

/// <summary>Small values that outlast the run.</summary>
public static class StoredSettings
{
    static KeyValueStore Store => KeyValueStore.Current;

    /// <summary>The key of a value that each role has for itself. The prefix brings its own blank, if it has one.</summary>
    public static string OfAccount(string prefix) => prefix + UserData.Instance.Account;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Has the changes written soon, off the game thread; they are written at quit in any case.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// An id or a name that a server names, as far as the settings keep it in a key or a value: no real one is longer,
    /// and the same id is always held alike, so that it finds its value again. A letter of two halves is kept whole or
    /// not at all.
    /// </summary>
    public static string Id(string? id) =>
        id is { Length: > Most.IdCharacters }
            ? id[..(char.IsHighSurrogate(id[Most.IdCharacters - 1]) ? Most.IdCharacters - 1 : Most.IdCharacters)]
            : id ?? "";
}
