namespace Alderwake.Client.Progression;

/// <summary>The topics of the help window. Their text keys are built from these names.</summary>
public enum ExplainType
{
    figure,
    attribute,
    skill,
    reputation,
}
