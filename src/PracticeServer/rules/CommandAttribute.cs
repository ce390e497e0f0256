namespace Alderwake.PracticeServer;

/// <summary>
/// Makes a method of a <see cref="Feature"/> the answer to a command word. A <see cref="Line"/> that it returns goes
/// back to the sender. Its first parameter is the sender: a <see cref="Role"/>, or a <see cref="Link"/> if the command
/// needs no login. The others take the following words in turn: text, number, enumeration member, <see cref="Id"/>,
/// another <see cref="Role"/> by its id, or the remaining <see cref="Words"/>. A default value makes a word optional.
/// </summary>
/// <param name="word">The first word of the command.</param>
/// <param name="refusedAs">The number of the failure reply. The usual one shows the reason as a tip.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CommandAttribute(string word, int refusedAs = CommandAttribute.FailureTip) : Attribute
{
    public const int FailureTip = 137;

    public string Word => word;

    public int RefusedAs => refusedAs;

    public Channel On { get; init; }
}
