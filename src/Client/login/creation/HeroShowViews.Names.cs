namespace Alderwake.Client.Login;

// The new role's name: typed, drawn by lot, or picked from suggestions.
public sealed partial class HeroShowViews
{
    const int Suggestions = 10;
    const int ShortestName = 3;
    const int LongestName = 10;

    /// <summary>What the lines of both servers and the stored last role are cut at.</summary>
    const string Separators = "|^~*";

    [Wired]
    InputField InputName = null!;

    [Wired]
    SceneObject random10nameBK = null!;

    [Wired]
    UIMultiScroller nameScroller = null!;

    /// <summary>A family name and a given name, or two given names in a language without family names.</summary>
    public static string GetName() =>
        (randomName.RandomXing is [] ? Draw(randomName.RandomName) + "·" : Draw(randomName.RandomXing))
        + Draw(randomName.RandomName);

    /// <summary>As <see cref="GetName"/>, but four in ten start with a given name.</summary>
    public static string Getrandomname() =>
        randomName.RandomXing is not [] && Run.Current.Random.Next(1, 100) >= 60
            ? Draw(randomName.RandomName) + Draw(randomName.RandomName)
            : GetName();

    /// <summary>A wide character, such as a Chinese one, counts twice.</summary>
    public static int GetNameLength(string name) => name.Length + name.Count(letter => letter > 128);

    /// <summary>The key of the text that says what is wrong with a name, if anything is.</summary>
    public static string? ObjectionTo(string name) =>
        GetNameLength(name) switch
        {
            > LongestName => "createrolefloat2",
            < ShortestName => "createrolefloat3",
            _ when name.Any(letter => char.IsControl(letter) || Separators.Contains(letter)) => "createroleSigns",
            _ => null,
        };

    public void CurrentClickName(string name) => InputName.Value = name;

    /// <summary>Any entry but the first.</summary>
    static string Draw(List<string> names) => names.Count < 2 ? "" : names[Run.Current.Random.Next(1, names.Count)];

    void InputNameChanged(string name) => InputName.Value = name.Replace(" ", "");

    void GetNameAction() => InputName.Value = GetName();

    void GetNameAgain()
    {
        random10nameBK.Active = true;
        nameScroller.Bind(Enumerable.Range(0, Suggestions).Select(_ => Getrandomname()));
    }

    void closerandom10nameBK() => random10nameBK.Active = false;
}
