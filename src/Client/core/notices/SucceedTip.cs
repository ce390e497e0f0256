namespace Alderwake.Client.Core;

/// <summary>A small dialog that says that a change went through.</summary>
public sealed class SucceedTip : View
{
    public const string Path = "Prefabs/Communication/SucceedTip";
}
