/*
 * Checks what a scene does when the server sends more than Most.Npcs or Most.GoodsOnGround. Each
 * test overfills the scene, sends a second line that mixes a repeat with newcomers, and compares
 * the ids that are left. It then uses one of those present, by tapping its button or walking up to
 * it, to show that it still has its own command.
 */
namespace Alderwake.Playthroughs.World;

/// <summary>A server may name more NPCs and goods than a scene can hold: the first of them stand, and stay themselves.</summary>
public sealed class CrowdedSceneTests
{
    static List<string?> Npcs => [.. Stage.FindComponents<NPCTrigger>().Select(npc => npc.NpcID)];

    static List<string?> Goods => [.. Stage.FindComponents<GoodsTrigger>().Select(goods => goods.ginfo?.goodsID)];

    /// <summary>Rows of ten, well ahead of the avatar, so that walking about meets none of them.</summary>
    static Vector3 Afar(Vector3 avatar, int i) => avatar + new Vector3(i % 10 * 3 - 15, 0, i / 10 * 3 + 30);

    /// <summary>
    /// The invariant format keeps the decimal point in any culture, so 2.5 cannot turn into "2,5"
    /// in the line.
    /// </summary>
    static string At(Vector3 place) => FormattableString.Invariant($"{place.X}*0*{place.Z}");

    [Fact]
    public void A_scene_shows_its_most_npcs_and_each_keeps_its_own_buttons()
    {
        using var game = TestGame.InVillage();
        game.Receive("62|1");
        var avatar = game.Avatar.Placement.Position;
        const int Last = Most.Npcs - 1;
        // Only the last one that fits stands close, 2.5 to the side, so the Shop button tapped
        // below can be no one else's.
        string Npc(int i) =>
            $"npc {i}~Folk {i}~guard~34~0~{At(i == Last ? avatar + new Vector3(2.5f, 0, 0) : Afar(avatar, i))}~greet {i}";

        game.Receive($"2002|1||{string.Join('^', Enumerable.Range(0, Most.Npcs + 20).Select(Npc))}");
        game.Receive($"2002|1||{Npc(0)}^new 1~Newcomer~guard~34~0~0*0*0~greet new");
        Assert.Equal(Enumerable.Range(0, Most.Npcs).Select(i => $"npc {i}").Order(), Npcs.Order());

        game.Receive($"20020|1||npc {Last}|4~shop {Last}~Shop");
        game.Tap("Shop");
        Assert.Contains($"shop {Last}", game.Sent);
        // The buttons of one who is not shown have nobody to stand beside.
        game.Receive($"20020|1||npc {Last + 1}|4~buy~Buy");
        game.Wait(0.5f);
        Assert.False(game.Shows("Buy"));
    }

    [Fact]
    public void A_scene_lays_out_its_most_goods_and_what_is_picked_up_makes_room()
    {
        using var game = TestGame.InVillage();
        game.Receive("62|1");
        var avatar = game.Avatar.Placement.Position;
        var beside = avatar + new Vector3(4, 0, 0);
        string Sack(string id, Vector3 place) => $"{id}~0~trout~1~Fish~{At(place)}~uci {id}";
        var sacks = Enumerable.Range(0, Most.GoodsOnGround + 10).Select(i => Sack($"s {i}", Afar(avatar, i)));

        game.Receive($"2029|1||{string.Join('^', sacks)}");
        // The goods are allowed 0.2 seconds apiece and two more, so fifty would have 12 seconds.
        game.WaitUntil(() => Goods.Count == Most.GoodsOnGround, seconds: Most.GoodsOnGround * 0.2f + 2);
        game.Receive("20081|1||s 7");
        // One place is free now that s 7 is gone. Since s 1 lies there already, n 1 takes the
        // place and n 2 finds none.
        game.Receive($"2029|1||{Sack("s 1", avatar)}^{Sack("n 1", beside)}^{Sack("n 2", beside)}");
        game.Wait(1);

        var laid = Enumerable.Range(0, Most.GoodsOnGround).Select(i => i == 7 ? "n 1" : $"s {i}");
        Assert.Equal(laid.Order(), Goods.Order());
        game.WalkTo(beside);
        Assert.Contains("uci n 1", game.Sent);
    }
}
