/*
 * Opens two sample pages of the kit in each supported language and works their buttons, text field
 * and dropdown as a player would.
 */
namespace Alderwake.Playthroughs.Kit;

public sealed class KitTests
{
    /// <summary>
    /// Mixes Latin and Chinese letters with spaces and a comma, to try the field with more than one
    /// script.
    /// </summary>
    const string Name = "Mirelle, Warden of the Western Woods 米蕾";

    static readonly ContentLibrary Pages = ContentLibrary.FromFolders(
        [ProjectTree.Inside("content"), ProjectTree.Inside("tests", "Playthroughs", "kit")],
        typeof(KitGallery).Assembly,
        typeof(View).Assembly
    );

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.SimplifiedChinese)]
    [InlineData(DeviceLanguage.TraditionalChinese)]
    public void The_kit_fits_and_works_in_every_language(DeviceLanguage language)
    {
        using var game = TestGame.Blank(language);
        Pages.Load<Template>("Character")!.Instantiate();
        game.Look("kit-window");
        game.Tap("Close");
        Assert.False(game.Sees("Aldric"));

        Pages.Load<Template>("Controls")!.Instantiate();
        game.Type("Account", Name);
        // Selects the last letter without changing it, so the whole name must still be there
        // below.
        game.Press(Key.Left, KeyModifiers.Shift);
        game.Look("kit-controls");
        Assert.Equal(Name, game.Text("Account"));
        game.Tap("English");
        game.Look("kit-dropdown");
        game.Tap("繁體中文");
        // Values count from 0, so the third language is 2.
        Assert.Equal(2, Stage.FindComponent<Dropdown>()!.Value);
        Assert.False(game.Sees("English"));
    }
}
