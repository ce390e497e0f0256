/*
 * Gives AccountDialog its command, the key of its tip for an empty field and the field to check;
 * the base class does the checking, sending and closing.
 */
namespace Alderwake.Client.Progression;

/// <summary>Asks to change the account.</summary>
public sealed class ChangeAccountView() : AccountDialog("cgpw 1", "floatText14")
{
    [Wired]
    InputField accountText = null!;

    protected override InputField Required => accountText;
}
