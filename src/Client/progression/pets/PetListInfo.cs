/*
 * Reads one pet from a record by position, with the id first and the grade last. A default value
 * runs no constructor, so its texts are null and PetItem shows it as empty.
 */
namespace Alderwake.Client.Progression;

/// <summary>One pet. The default value is an empty place.</summary>
public readonly struct PetListInfo(Fields fields)
{
    public PetListInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string? id { get; } = fields.Text(0);
    public string? iconPath { get; } = fields.Text(1);
    public string? petLv { get; } = fields.Text(2);
    public string? petName { get; } = fields.Text(3);
    public string? petGrade { get; } = fields.Text(4);
}
