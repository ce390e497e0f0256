/*
 * Reads protobuf table files and keeps their rows in memory by type and id. Lookups go through
 * TableOf, which returns the cached table or has ReadTables load it: that finds the _ARRAY type,
 * deserializes the file and indexes its items. The cache and the override folder belong to the
 * instance shared by the current Run. A released table is read from disk again at the next lookup.
 */
using System.Collections;
using ProtoBuf;

namespace Alderwake.Client.Core;

/// <summary>
/// Tables stored as protobuf, one file for each type of row. A row has an <c>id</c>, and its file is read as the type
/// of the same name with "_ARRAY" added, whose <c>items</c> are the rows.
/// </summary>
public sealed class MetaDataManager
{
    public const string DATA_EXTENSION = ".bytes";
    public const string DATA_PATH = "Assets/Resources/tables";

    readonly Dictionary<Type, Dictionary<uint, object>> _allDatas = [];
    string overridePath = "";

    public static MetaDataManager Instance => Run.Current.Shared<MetaDataManager>();

    /// <summary>A folder that is searched before <see cref="DATA_PATH"/>.</summary>
    public static string OVERRIDE_DATA_PATH
    {
        get => Instance.overridePath;
        set => Instance.overridePath = value;
    }

    public static T LoadDataFromFile<T>(string fileName) => (T)LoadDataFromFile(fileName, typeof(T));

    public static object LoadDataFromFile(string fileName, Type type)
    {
        var path = PathOf(fileName);
        Debug.Log("Load metadata file from " + path);
        return LoadDataFromFileFullPath(path, type);
    }

    public static object LoadDataFromFileFullPath(string path, Type type)
    {
        const string Failed = "datas init fail";
        // Opened outside the try, so a missing file surfaces as its own exception, while content
        // that cannot be parsed becomes InvalidDataException.
        using var file = File.OpenRead(path);
        try
        {
            return Serializer.NonGeneric.Deserialize(type, file) ?? throw new InvalidDataException(Failed);
        }
        catch (Exception fault)
            when (fault is ProtoException or EndOfStreamException or InvalidOperationException or OverflowException)
        {
            throw new InvalidDataException(Failed, fault);
        }
    }

    public static byte[] LoadBytes(string fileName) =>
        FileHelper.LoadByteFile(PathOf(fileName))
        ?? throw new FileNotFoundException($"There is no table file {fileName}.", fileName);

    /// <summary>
    /// Reads the file anew on each call and replaces the cached table. Without an _ARRAY type it
    /// returns null and caches nothing; without an items list it logs and caches an empty table, so
    /// lookups do not retry.
    /// </summary>
    public static Dictionary<uint, object>? ReadTables(Type type)
    {
        if (ArrayTypeOf(type) is not { } arrayType)
            return null;
        var rows = new Dictionary<uint, object>();
        // The row type is known only at run time, hence the reflection. TryAdd keeps the first of
        // two rows with the same id.
        if (Member(LoadDataFromFile(type.Name, arrayType), "items") is IEnumerable items)
            foreach (var row in items)
                rows.TryAdd(Convert.ToUInt32(Member(row, "id")), row);
        else
            Debug.LogError("读表失败" + type.Name);
        return Instance._allDatas[type] = rows;
    }

    public static Dictionary<uint, object>? GetDatasByType<T>() => TableOf(typeof(T));

    public static List<uint> GetAllDataIds<T>() => GetAllDataIds(typeof(T));

    public static List<uint> GetAllDataIds(Type type) => TableOf(type)?.Keys.ToList() ?? [];

    public static T? GetDataById<T>(uint id)
        where T : class => (T?)GetDataById(id, typeof(T));

    public static object? GetDataById(uint id, Type type) => TableOf(type)?.GetValueOrDefault(id);

    public static void ReleaseData<T>()
    {
        // Clearing also empties the dictionary for callers who still hold it from GetDatasByType.
        // ReleaseDatas only drops the references and leaves such dictionaries filled.
        if (Instance._allDatas.Remove(typeof(T), out var rows))
            rows.Clear();
    }

    public static void ReleaseDatas() => Instance._allDatas.Clear();

    public static void WriteDataToFile<T>(T data, string file)
    {
        using var stream = File.Create(file);
        Serializer.Serialize(stream, data);
    }

    static Dictionary<uint, object>? TableOf(Type type) =>
        Instance._allDatas.GetValueOrDefault(type) ?? ReadTables(type);

    /// <summary>
    /// "SkillTable" becomes "/skilltable.bytes". The override folder wins only if it is set and
    /// holds the file.
    /// </summary>
    static string PathOf(string fileName)
    {
        var file = $"/{fileName.ToLowerInvariant()}{DATA_EXTENSION}";
        return OVERRIDE_DATA_PATH != "" && File.Exists(OVERRIDE_DATA_PATH + file)
            ? OVERRIDE_DATA_PATH + file
            : DATA_PATH + file;
    }

    /// <summary>
    /// FullName includes the namespace, so the _ARRAY type must share that of its row. This class's
    /// own assembly is searched first, and the first match wins.
    /// </summary>
    static Type? ArrayTypeOf(Type row) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Prepend(typeof(MetaDataManager).Assembly)
            .Select(assembly => assembly.GetType(row.FullName + "_ARRAY"))
            .FirstOrDefault(type => type is not null);

    static object? Member(object owner, string name) =>
        owner.GetType().GetProperty(name)?.GetValue(owner) ?? owner.GetType().GetField(name)?.GetValue(owner);
}
