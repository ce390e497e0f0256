namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>The kinds of avatar that an editing tool tells apart.</summary>
public enum AvatarType;

/// <summary>How an editing tool names a kind of event, and where in its menu that is.</summary>
public sealed class ClassLabelAttribute(string label, string shortLabel, string menuPath) : Attribute
{
    public string label { get; } = label;
    public string shortLabel { get; } = shortLabel;
    public string menuPath { get; } = menuPath;
}

/// <summary>Marks a kind of event that has a length.</summary>
public sealed class EventDurableAttribute(int defaultDuration) : Attribute
{
    public int defaultDuration { get; } = defaultDuration;
}

/// <summary>The caption of a field.</summary>
public sealed class LabelAttribute(string label) : Attribute
{
    public string label { get; } = label;
}

/// <summary>Marks a field that holds the path of an asset.</summary>
public sealed class ObjectPathAttribute(string prefixPath, string ext, Type type) : Attribute
{
    public string prefixPath { get; } = prefixPath;
    public string ext { get; } = ext;
    public Type type { get; } = type;
}

/// <summary>Marks a time in frames.</summary>
public sealed class TimeFrameAttribute(bool canInfinite = false) : Attribute
{
    public bool canInfinite { get; } = canInfinite;
}

/// <summary>Marks a time in seconds.</summary>
public sealed class TimeSecondAttribute : Attribute;

/// <summary>Marks a curve that may be split.</summary>
public sealed class SupportSplitCurveAttribute : Attribute;

/// <summary>Marks the name of a sound.</summary>
public sealed class FMODSoundEventAttribute : Attribute;

/// <summary>The texts that a field offers.</summary>
public sealed class StringPropertiesLabelListAttribute(params string[] lists) : Attribute
{
    public IReadOnlyList<string> m_lists { get; } = lists;
}

/// <summary>Shows a field only while another has this value.</summary>
public sealed class VisibleAttribute(string variableName, AvatarType variableValue) : Attribute
{
    public string variableName { get; } = variableName;
    public AvatarType variableValue { get; } = variableValue;
}

/// <summary>The curve that a field starts with: the values, spread evenly from time 0 to time 1.</summary>
public sealed class CurveDefaultValueAttribute(params float[] values) : Attribute
{
    public (float Time, float Value)[]? keyFrames { get; } =
        values switch
        {
            [] => null,
            [var only] => [(0, only), (1, only)],
            _ => [.. values.Select((value, index) => (index / (values.Length - 1f), value))],
        };
}

/// <summary>Marks a field that names a joint.</summary>
public sealed class AttachPointEnumAttribute : Attribute
{
    const string BoneListPath = "Assets/StreamingAssets/BoneList.txt";

    /// <summary>None if the list cannot be read.</summary>
    public string[]? options => field ??= ReadOptions();

    static string[]? ReadOptions()
    {
        try
        {
            return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, BoneListPath))
                .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
