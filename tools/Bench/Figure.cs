namespace Alderwake.Bench;

/// <summary>One measured number.</summary>
readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name} {Value:0.###} {Unit}";
}

/// <summary>Marks a static method that gives the figures whose names start with these words.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class FiguresAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}
