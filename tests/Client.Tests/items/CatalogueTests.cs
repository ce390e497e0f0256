/*
 * Holds the practice server's goods against the client's content: text keys, icon files and the
 * gem table. The goods come from Catalogue.All, so a new one is covered as soon as it is listed
 * there.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Client.Tests.Items;

/// <summary>The practice server's goods are put together from parts, so the content test cannot see their keys.</summary>
public sealed class CatalogueTests : RecordTest
{
    [Fact]
    public void All_goods_have_a_name_a_description_and_an_icon_of_their_own()
    {
        Assert.All(Catalogue.All, goods =>
        {
            Assert.True(Localization.IsKey(goods.Key));
            Assert.True(goods.IsGear || Localization.IsKey(goods.Description));
            // The result is not needed; the check is that the lookup does not throw.
            Assert.All(goods.Contents.Keys, key => Catalogue.Named(key));
        });
        // Compares the drawings themselves, so a copied icon under a new file name fails too.
        Assert.Distinct(
            Catalogue.All.Select(goods => File.ReadAllText(ProjectTree.Inside("content", "ICON", $"{goods.Key}.svg")))
        );
    }

    [Fact]
    public void Gems_give_what_the_clients_table_says() =>
        Assert.All(Catalogue.All.Where(goods => goods.Kind == GoodsKind.Gem), gem =>
        {
            var row = DataManager.Instance.RetriveGemData(gem.Key)!;
            Assert.Equal(((int)gem.Colour, gem.Rank), ((int)row.colorType, row.grade));
            // The sum equals the one bonus a gem gives, such as 3 + 0 + 0 for a text ending in
            // "+3".
            Assert.EndsWith($"+{gem.Gives.Attack + gem.Gives.Defence + gem.Gives.Life}", row.attriDesc);
        });
}
