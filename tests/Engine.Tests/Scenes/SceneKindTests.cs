namespace Alderwake.Engine.Tests.Scenes;

/// <summary>A scene is known for what it is by the element that its file is written as, without loading it.</summary>
public sealed class SceneKindTests
{
    // A file with a mistake is no scene of any kind; what a server names cannot make the asking fail.
    [Theory]
    [InlineData("""<Scene><Group /></Scene>""", true, false)]
    [InlineData("""<Group><Scene /></Group>""", false, false)]
    [InlineData(null, false, false)]
    [InlineData("""<Scene><Group></Scene>""", false, true)]
    [InlineData("""<Scene name="a" name="b" />""", false, true)]
    public void A_scene_is_written_as_its_element_and_a_faulty_one_as_none(string? file, bool written, bool logged)
    {
        using var box = new Sandbox(file is null ? [] : [("Scenes/there.xml", file)]);

        Assert.Equal(written, Stage.IsSceneWrittenAs("there", "Scene"));
        Assert.Equal(logged, box.Logged.Count > 0);
        box.Logged.Clear();
    }
}
