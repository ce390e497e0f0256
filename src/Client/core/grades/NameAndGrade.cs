namespace Alderwake.Client.Core;

/// <summary>How a grade looks: a colour format with a place for the name, and the path of its frame.</summary>
public sealed record NameAndGrade(string Namecolor, string GradePath);

/// <summary>A grade's look, with the two ends of the gradient that large names take.</summary>
public sealed class NameAndColor(string namecolor, string gradePath, Colour colorTop, Colour colorBottom)
{
    public NameAndGrade NameAndGrade { get; } = new(namecolor, gradePath);
    public Colour ColorTop { get; } = colorTop;
    public Colour ColorBottom { get; } = colorBottom;
}

/// <summary>A finished, coloured name and the path of its grade's frame.</summary>
public sealed record GradeNameAndIconPath(string showName, string IconPath);
