namespace Alderwake.Client.Core;

/// <summary>The green of a numbered line: every third one is darker.</summary>
public sealed class StrAndColor
{
    public StrAndColor(int n)
    {
        Debug.Log($"{n}   {n % 3}");
        (name, color) =
            n % 3 > 0
                ? ("<color=#00FF00FF>{0}</color>", Colour.FromBytes(0, 255, 0, 255))
                : ("<color=#259001FF>{0}</color>", Colour.FromBytes(37, 144, 1, 255));
    }

    public string name { get; }
    public Colour color { get; }
}
