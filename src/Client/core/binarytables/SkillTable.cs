/*
 * Describes the protobuf layout of the skill table and prints it as text. MetaDataManager finds
 * SkillTable_ARRAY, items and id by name through reflection, so renaming them breaks loading. The
 * ProtoMember numbers tie each property to its stored field and must match the data.
 */
using ProtoBuf;

namespace Alderwake.Client.Core.dorv;

/// <summary>When a skill hits, and what it spawns.</summary>
[ProtoContract]
public sealed class SkillTable
{
#pragma warning disable CS8981 // The table format fixes this name.
    /// <summary>An object that a skill spawns.</summary>
    [ProtoContract]
    public sealed class spawnobj
    {
        [ProtoMember(1)]
        public uint spawnid { get; set; }

        [ProtoMember(2)]
        public List<uint>? hitpoints { get; set; }

        public override string ToString() => $"spawnid: {spawnid}\n{Listed(nameof(hitpoints), hitpoints)}";
    }

    [ProtoMember(1)]
    public uint id { get; set; }

    [ProtoMember(2)]
    public List<uint>? hitpoints { get; set; }

    [ProtoMember(3)]
    public spawnobj? spawnobj_array { get; set; }

    public override string ToString() =>
        $"id: {id}\n{Listed(nameof(hitpoints), hitpoints)}spawnobj_array: {spawnobj_array}\n";

    /// <summary>
    /// A null list prints its bare name and an empty one prints nothing. For hitpoints, 7 and 9
    /// give "hitpoints[0]:7" and "hitpoints[1]:9", each on its own line.
    /// </summary>
    internal static string Listed<T>(string name, List<T>? values) =>
        values is null ? $"{name}: \n" : string.Concat(values.Select((value, i) => $"{name}[{i}]:{value}\n"));
}

/// <summary>The whole file of <see cref="SkillTable"/> rows.</summary>
[ProtoContract]
public sealed class SkillTable_ARRAY
{
    [ProtoMember(1)]
    public List<SkillTable>? items { get; set; }

    public override string ToString() => SkillTable.Listed(nameof(items), items);
}
