/*
 * Adds the readers of lines about shops, auctions, forging and life skills. The table is filled as
 * the class is initialised, so a number listed twice, here or across the lists, makes that step
 * throw, and Deserialize then fails for every line.
 */
namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddTrade(Table table)
    {
        table.Add(line => new CommonShopMsg(line), 110, 135, 136, 232, 249, 341, 648, 6300);
        table.Add(line => new BuyOnSaleGoodsMsg(line), 122);
        table.Add(line => new CancelOnSaleGoodsMsg(line), 123, 347);
        table.Add(line => new OnSaleGoodsMsg(line), 137, 344);
        table.Add(line => new HangSaleSecondConfirmMsg(line), 138, 144);
        table.Add(line => new ShopGoodsDetailMsg(line), 235, 281);
        table.Add(line => new BuyGoodsMsg(line), 237, 253);
        table.Add(line => new PrestageShopMsg(line), 255, 259);
        table.Add(line => new PrestageGoldInfoMsg(line), 257);
        table.Add(line => new PrestageGoodsDetailMsg(line), 261);
        table.Add(line => new ExchangeGoodsMsg(line), 263);
        table.Add(line => new ShopCityMsg(line), 279);
        table.Add(line => new BuyGambleGoodsMsg(line), 283);
        table.Add(line => new PrestageIntroMsg(line), 287);
        table.Add(line => new LifeSkillGatherMadeMsg(line), 289);
        table.Add(line => new IntroSkillDetailMsg(line), 291);
        table.Add(line => new AuctionViewMsg(line), 351);
        table.Add(line => new AuctionShopMsg(line), 352);
        table.Add(line => new ForgeMsg(line), 3003);
        // These three numbers share a reader, but their neighbours do not: 3003 and 3007 make
        // other records here, and 3002 is in AddWorld.
        table.Add(line => new ForgeSkillDetailMsg(line), 3004, 3005, 3006);
        table.Add(line => new LifeSkillListMsg(line), 3007);
        table.Add(line => new LifeSkillDetailMsg(line), 3008);
    }
}
