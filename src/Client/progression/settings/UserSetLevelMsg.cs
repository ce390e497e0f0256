/*
 * Reads the level number from field 3 and a description from field 4. Building the message already
 * writes the level to UserData, so it has an effect even if nobody reads it.
 */
namespace Alderwake.Client.Progression;

/// <summary>The result of choosing a difficulty. The one it names goes to <see cref="UserData"/>, whatever the flag says.</summary>
public sealed class UserSetLevelMsg : NetMsg
{
    public UserSetLevelMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        // Without the field UserData keeps its level, while currentlevelNum stays 0 and
        // currentLevel null.
        if (line.Has(3))
        {
            UserData.Instance.CurrentGameLevel = currentlevelNum = line.Int(3);
            currentLevel = NumberStringTranslateUtil.RetriveGameLevel(currentlevelNum);
        }
        // The number of parts picks the form: a key alone, a key with a level, or a key with a
        // level and a value. Two parts with an empty second match no form and give an empty text.
        levelDesc = line.Sub(4).ToArray() switch
        {
            [not "" and var key] => Describe.Localised(key),
            [var key, not "" and var level] => Describe.FormatKey(key, Describe.Localised(level)),
            [var key, var level, var value] => Describe.FormatKey(key, Describe.Localised(level), value),
            _ => "",
        };
    }

    public string? currentLevel { get; }
    public int currentlevelNum { get; }
    public string levelDesc { get; }
}
