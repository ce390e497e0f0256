/*
 * Instantiates prefabs in a blank game, sets them side by side before a studio camera and takes
 * named pictures of them. The tests assert nothing themselves, so a wrong figure shows in the
 * pictures, and a thrown error or failed wait is what fails a run. Each test builds its models
 * first, passes them to LineUp for places, yaw and camera, lets time pass, and then calls Look
 * with the picture's name.
 */
namespace Alderwake.Playthroughs.Combat;

public sealed class FigureTests
{
    /// <summary>
    /// Constant because attribute arguments must be; the names are split on single spaces, and a
    /// name becomes the last part of a prefab path.
    /// </summary>
    const string Heroes = "Paladin Mage Hunter Greatsword Berserker";

    [Theory]
    [InlineData("heroes", "Heroes", Heroes, 1.9f)]
    [InlineData("folk-1", "Folk", "Elder Grocer Smith Armourer Banker Jeweller Trainer", 1.6f)]
    [InlineData("folk-2", "Folk", "Herbalist Guard Auctioneer Quartermaster Innkeeper Ferryman Priestess", 1.6f)]
    [InlineData("monsters", "Monsters", "Wolf Boar Fox CoinChest Bandit Imp Skeleton", 1.7f)]
    [InlineData("bosses", "Monsters", "SkeletonMage Ogre BoneKing Treant", 3.2f)]
    public void The_cast_lines_up(string picture, string folder, string names, float gap)
    {
        using var game = TestGame.Blank();
        var cast = names.Split(' ').Select(name => Assets.Instantiate($"Prefabs/{folder}/{name}")!).ToList();
        LineUp(cast, gap, yaw: 160);
        game.Wait(1.2f);
        game.Look($"cast-{picture}");
    }

    [Theory]
    [InlineData("Heroes/Paladin", new[] { 12, 14, 15, 1 })]
    [InlineData("Heroes/Greatsword", new[] { 13, 14, 16, 10 })]
    [InlineData("Heroes/Mage", new[] { 12, 13, 15, 16 })]
    [InlineData("Heroes/Hunter", new[] { 12, 14, 3, 4 })]
    [InlineData("Heroes/Berserker", new[] { 13, 9, 16, 2 })]
    [InlineData("Monsters/Wolf", new[] { 1, 12, 11, 10 })]
    public void Clips_are_pictured_frame_by_frame(string figure, int[] actions)
    {
        using var game = TestGame.Blank();
        var strip = Enumerable.Range(0, 7).Select(_ => Assets.Instantiate($"Prefabs/{figure}")!).ToList();
        LineUp(strip, 2.2f, yaw: 110);
        game.Wait(1);
        foreach (var action in actions)
        {
            foreach (var (index, model) in strip.Index())
            {
                var player = model.Require<AnimationPlayer>();
                player.SetInt("Condition", action);
                // The seven copies play one clip at rising speeds, so after the same wait they
                // stand at successive moments of it. With 0.08 the first runs at 0.04 and the last
                // at 0.52; with 0.14 they run at 0.07 and 0.91.
                player.Speed = (index + 0.5f) * (action is 4 or 10 or 16 ? 0.14f : 0.08f);
            }
            game.Wait(1);
            game.Look($"clip-{Path.GetFileName(figure)}-{action}");
        }
    }

    [Fact]
    public void A_sheep_grazes_beside_a_charging_boar()
    {
        using var game = TestGame.Blank();
        var (sheep, boar) = (Assets.Instantiate("Kit/Figures/Sheep")!, Assets.Instantiate("Prefabs/Monsters/Boar")!);
        sheep.Placement.LocalScale = new(2);
        Assets.Instantiate("VFX/ShurikenMagic1/Effects/Swordvfx")!.SetParent(boar);
        LineUp([boar, sheep], 5, yaw: 110);
        game.Wait(1);
        // The frame wait sits in the loop's iterator, so it follows each step: twelve steps of 0.2
        // carry the boar 2.4 forward, one frame apart.
        for (var frame = 0; frame < 12; frame++, game.WaitFrames())
            boar.Placement.Position += boar.Placement.Forward * 0.2f;
        game.Look("cast-sheep");
    }

    static void LineUp(List<SceneObject> figures, float gap, float yaw)
    {
        foreach (var (index, figure) in figures.Index())
        {
            // Centres the row on x = 0: five figures with a gap of 1.9 stand at -3.8, -1.9, 0, 1.9
            // and 3.8.
            figure.Placement.Position = new((index - (figures.Count - 1) / 2f) * gap, 0, 0);
            figure.Placement.Rotation = Rotations.FromYaw(yaw);
        }
        var camera = Assets.Instantiate("Samples/Studio")!.GetInChildren<Camera>()!.Placement;
        // The camera backs off in proportion to the row's width, so longer rows still fit. Five
        // figures at 1.9 give a factor of 9.5, which puts it at about y 5.2 and z -15.7.
        camera.Position = new Vector3(0, 0.55f, -1.65f) * (figures.Count * gap);
        camera.LookAt(new(0, 1.1f, 0));
    }
}
