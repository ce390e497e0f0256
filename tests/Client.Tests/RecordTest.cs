namespace Alderwake.Client.Tests;

/// <summary>Decodes lines in a game whose few extra texts show at a glance what was looked up and what went where.</summary>
public abstract class RecordTest : IDisposable
{
    const string Texts = "one|({0})\ntwo|({0},{1})\nthree|({0},{1},{2})\nfour|({0},{1},{2},{3})\naxe|AXE\nore|ORE";

    protected RecordTest()
    {
        var known = (Dictionary<string, string>)Localization.Instance.contentKeyValueDic;
        foreach (var (key, text) in Localization.Parse(Texts))
            known[key] = text;
    }

    protected TestGame Game { get; } = TestGame.Blank(DeviceLanguage.English);

    public void Dispose() => Game.Dispose();

    protected static T Decode<T>(string line) => Assert.IsAssignableFrom<T>(DeserializeMsg.Deserialize(line));

    protected static void AssertDropped(string line) =>
        Assert.Throws<FormatException>(() => DeserializeMsg.Deserialize(line));
}
