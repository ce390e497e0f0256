/*
 * Describes by reflection what markup may set on a class, and does the setting. AllOf inspects a
 * type once and joins its own members to those of its base, while the constructor settles how each
 * may be filled and whether it must be. TemplateCompiler picks members by IsCalled and fills them
 * through Set, with MakeList building arrays and lists.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Alderwake.Engine.Content;

/// <summary>A field or property that templates may set: a public one that can be written, or a wired one.</summary>
sealed class Member
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Later calls return the same Member objects, which TemplateCompiler relies on: its dictionary
    /// keys compare members by reference.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Member[]> Known = new();

    readonly MemberInfo info;
    readonly string? alias;

    Member(MemberInfo info, Type type)
    {
        this.info = info;
        Type = type;
        alias = info.GetCustomAttribute<MarkupAttribute>()?.Name;
        IsWired = info.IsDefined(typeof(WiredAttribute));
        IsCopied =
            info is not PropertyInfo { CanRead: false }
            && !info.IsDefined(typeof(NotCopiedAttribute))
            && !type.IsSubclassOf(typeof(Delegate));
        ItemType = ItemTypeOf(type);
        var held = ItemType ?? type;
        HoldsObjects =
            held == typeof(SceneObject)
            || held.IsAssignableTo(typeof(Component))
            || held.IsAssignableTo(typeof(Placement))
            || (held.IsInterface && IsWired);
        IsBody = Values.Implements(type, typeof(IMarkupBody<>));
        // A wired int may stay unset; a wired component or asset may not, unless it is declared
        // nullable. Without nullable annotations the state is Unknown, so the member is required.
        IsRequired = IsWired && (HoldsObjects || Values.Implements(held, typeof(IAsset<>))) && !IsNullable(info);
    }

    public string Name => info.Name;
    public Type Type { get; }

    /// <summary>The type of its items, if it is an array or a list.</summary>
    public Type? ItemType { get; }

    public bool IsWired { get; }
    public bool IsRequired { get; }
    public bool IsCopied { get; }
    public bool IsBody { get; }

    /// <summary>Whether it refers to things in the scene, which are different ones in each instance.</summary>
    public bool HoldsObjects { get; }

    /// <summary>The members of a class, those of the most derived class first.</summary>
    public static Member[] AllOf(Type type) => Known.GetOrAdd(type, Inspect);

    /// <summary>
    /// Only one-dimensional arrays and List itself count; a class derived from List is treated as a
    /// single value.
    /// </summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>
    /// The type must be one for which ItemTypeOf gives an item type. Items go into a typed array
    /// first, which List's constructor then copies.
    /// </summary>
    public static object MakeList(Type type, IEnumerable<object?> items)
    {
        var all = items.ToArray();
        var array = Array.CreateInstance(ItemTypeOf(type)!, all.Length);
        for (var i = 0; i < all.Length; i++)
            array.SetValue(all[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    public bool IsCalled(string name) => name == alias || name.Equals(Name, StringComparison.OrdinalIgnoreCase);

    public object? Get(object holder) =>
        info is FieldInfo variable ? variable.GetValue(holder) : ((PropertyInfo)info).GetValue(holder);

    /// <summary>
    /// An exception from a property setter comes out as thrown, not wrapped in a
    /// TargetInvocationException.
    /// </summary>
    public void Set(object holder, object? value)
    {
        if (info is FieldInfo variable)
            variable.SetValue(holder, value);
        else
            ((PropertyInfo)info).SetValue(holder, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>
    /// Each level lists just its own members, because reflection on a derived class does not return
    /// the private fields of its base. An overridden property can appear at both levels, and a
    /// search from the front finds the derived one.
    /// </summary>
    static Member[] Inspect(Type type) =>
        [
            .. type.GetFields(Declared)
                .Where(each => each is { IsPublic: true, IsInitOnly: false } || each.IsDefined(typeof(WiredAttribute)))
                .Select(each => new Member(each, each.FieldType)),
            .. type.GetProperties(Declared)
                .Where(each => each.SetMethod is { IsPublic: true } || each.IsDefined(typeof(WiredAttribute)))
                .Where(each => each.GetIndexParameters() is [])
                .Select(each => new Member(each, each.PropertyType)),
            .. type.BaseType is { } parent ? AllOf(parent) : [],
        ];

    static bool IsNullable(MemberInfo info)
    {
        var context = new NullabilityInfoContext();
        var found = info is FieldInfo variable ? context.Create(variable) : context.Create((PropertyInfo)info);
        return found.ReadState == NullabilityState.Nullable;
    }
}
