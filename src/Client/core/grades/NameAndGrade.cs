namespace Alderwake.Client.Core;

/// <summary>How a grade looks: a colour format with a place for the name, and the path of its frame.</summary>
public sealed record NameAndGrade(string Namecolor, string GradePath);

/// <summary>A finished, coloured name and the path of its grade's frame.</summary>
public sealed record GradeNameAndIconPath(string showName, string IconPath);
