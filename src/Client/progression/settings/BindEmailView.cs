namespace Alderwake.Client.Progression;

/// <summary>Asks to bind an e-mail address.</summary>
public sealed class BindEmailView() : AccountDialog("bdem 1", "floatText13")
{
    [Wired]
    InputField inpuText = null!;

    protected override InputField Required => inpuText;
}
